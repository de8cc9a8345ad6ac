/*
 * Lays out four cipher screens in one place, with a tab bar that shows one of them at a time. Each
 * handler object is at once the target of its buttons, the component on its panel and an entry in
 * the start-up key check. Building a screen also fills the handler's references to its fields,
 * counter and notices, which the handler needs from its start on. The log below is shared by the
 * key check and the AES sample.
 */
namespace Sproutlight.Tools.Ciphers;

/// <summary>The cipher demos, one to a tab: each turns the text of its input field into its output field.</summary>
static class CipherScene
{
    const float PanelWidth = 980;

    public static Node[] Build()
    {
        var (aes, des, md5, xor) = (new AESHandler(), new DESHandler(), new MD5Handler(), new XORHandler());
        Node[] screens =
        [
            Screen(aes, "Cipher_AES",
                Button("Cipher_Encrypt", aes.OnEncrypt), Button("Cipher_Decrypt", aes.OnDecrypt, Theme.Blue)),
            Screen(des, "Cipher_DES",
                Button("Cipher_Encrypt", des.OnEncrypt), Button("Cipher_Decrypt", des.OnDecrypt, Theme.Blue)),
            Screen(md5, "Cipher_MD5",
                Button("Cipher_Encrypt", md5.OnEncrypt), Button("Cipher_Decrypt", md5.OnDecrypt, Theme.Blue)),
            Screen(xor, "Cipher_XOR", Button("Cipher_Flip", xor.OnEncryptDecyptData)),
        ];
        // Filled only while the bar is built. Choose captures the array rather than its entries,
        // so it finds the tabs there when a click comes.
        var tabs = new Tab[screens.Length];
        void Choose(int chosen)
        {
            foreach (var (index, screen) in screens.Index())
                (screen.Shown, tabs[index].Selected) = (index == chosen, index == chosen);
        }

        // Must keep the order of `screens`, because a tab's index picks its screen.
        string[] names = ["AES", "DES", "MD5", "XOR"];
        var bar = Ui.Row(16, names.Select((name, index) => Ui.Tab(name, () => Choose(index), 220).As(out tabs[index])));
        // Relies on Ui.Row having run through the lazy Select above, which is what puts the tabs
        // into the array.
        tabs[0].Selected = true;
        foreach (var screen in screens.Skip(1))
            screen.Hide();
        return DemoScreen.Build(ToolScenes.Ciphers, Text.Key("Cipher_Title"),
            bar.Pin(Anchor.Top, 0, -300),
            Ui.Group(PanelWidth, 960, screens).Pin(Anchor.Top, 0, -920),
            DemoLog.Build(PanelWidth, 3, wraps: true).Pin(Anchor.Bottom, 0, 215),
            Node.Of(new AESCrypto(), "AESCrypto"),
            Node.Of(new CipherKeyCheck { screens = [aes, des, md5, xor] }, "KeyCheck"));
    }

    /// <summary>
    /// The out arguments set the handler's references before With attaches it, and its OnStart
    /// reads the input field and the counter. Both fields get the same Room, so an output fits back
    /// into the input: for AES, 8000 bytes pad to 8016, which is 10688 characters of Base64. The
    /// four notices can share one spot, since the handler hides them all before it shows one.
    /// </summary>
    static Node Screen(CipherScreen cipher, string caption, params Node[] buttons) =>
        Ui.Panel(PanelWidth, 960,
            Ui.Column(32,
                Ui.Tag(Text.Key(caption), Theme.Pink, 520),
                Field("Cipher_Input", cipher.Room, out cipher.inputTextField),
                Ui.Group(860, 64,
                    Ui.Picture("Icons/ArrowDown", 64).Tinted(Theme.Purple.Main),
                    Ui.Label("", 400, 56, Theme.SmallText).OneLine().Aligned(Anchor.Right).Tinted(Theme.SoftInk)
                        .As(out cipher.count).Pin(Anchor.Right, -200)),
                Field("Cipher_Output", cipher.Room, out cipher.outputTextField),
                Ui.Row(24, [.. buttons, Button("Cipher_Copy", cipher.OnCopy, Theme.Purple)]),
                Ui.Group(860, 60,
                    Notice(Text.Key("Cipher_Rejected")).As(out cipher.rejected),
                    Notice(Text.Get("Cipher_TooLong", CipherScreen.Longest)).As(out cipher.tooLong),
                    Notice(Text.Key("Cipher_BadKey")).As(out cipher.badKey),
                    Notice(Text.Key("Cipher_Copied")).Tinted(Theme.Green.Deep).As(out cipher.copied))))
            .With(cipher).Named(cipher.GetType().Name);

    // A cipher text runs long and has no spaces, so the field wraps its last lines rather than shrinking them away.
    static Node Field(string placeholder, int room, out TextField field) =>
        Ui.TextField(Text.Key(placeholder), 860, 190)
            .Set<TextField>(text => (text.MaxLength, text.ShownAtMost) = (room, CipherScreen.ShownAtMost))
            .Set<TextField>(text => text.Label.Fit = TextFit.Shrink).As(out field);

    /// <summary>
    /// Starts hidden, and red as for a failure; the notice for a copy is tinted green afterwards.
    /// </summary>
    static Node Notice(Text text) => Ui.Label(text, 860, 60, Theme.SmallText).Tinted(Theme.Red.Deep).Hidden();

    static Node Button(string key, Action onClick, Hue? hue = null) => Ui.Button(Text.Key(key), onClick, hue, 270, 130);
}
