/*
 * Builds the hidden consent popup and the GDPR component that later shows it. The component is
 * made first, so that the buttons can call its methods and the finished popup can be stored in its
 * gdprObject.
 */
namespace Sproutlight;

/// <summary>The consent prompt. It comes before any language is chosen, so it speaks both.</summary>
public static class ConsentView
{
    public const string Accept = "동의 Accept", Decline = "거부 Decline";
    const string Korean = "맞춤형 광고에 동의하시나요?\n어느 쪽을 골라도 게임은 똑같아요.\n지금은 광고가 나오지 않아요.";
    const string English = "May adverts be personalised for you? The game is the same either way, and it shows none at present.";

    public static Node Build()
    {
        var consent = new GDPR();
        var privacy = Ui.Button("개인정보 처리방침 Privacy Policy", consent.OpenPrivacyPage, Theme.Purple, 788, 96);
        // Without a configured page address there is nothing to open, so the button is hidden.
        privacy.Shown = Config.Load<WebPages>().privacy != "";
        // Only the popup starts hidden; the layer around it carries the component.
        return Ui.Layer("Consent",
            Ui.Popup("환영해요 Welcome", onClose: null,
                Ui.Well(808, 270, Ui.Row(30, Ui.Picture("Character/TavoFace", 230), Ui.Picture("Character/ZizFace", 200))),
                Ui.Paragraph(Korean, 808, 42),
                Ui.Paragraph(English, 808, 40).Tinted(Theme.SoftInk),
                privacy,
                Ui.Row(28, Ui.Button(Decline, consent.Decline, Theme.Blue), Ui.Button(Accept, consent.Accept)))
                .Hidden().As(out consent.gdprObject)).With(consent);
    }
}
