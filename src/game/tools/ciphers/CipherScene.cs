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
        var tabs = new Tab[screens.Length];
        void Choose(int chosen)
        {
            foreach (var (index, screen) in screens.Index())
                (screen.Shown, tabs[index].Selected) = (index == chosen, index == chosen);
        }

        string[] names = ["AES", "DES", "MD5", "XOR"];
        var bar = Ui.Row(16, names.Select((name, index) => Ui.Tab(name, () => Choose(index), 220).As(out tabs[index])));
        tabs[0].Selected = true;
        foreach (var screen in screens.Skip(1))
            screen.Hide();
        return DemoScreen.Build(ToolScenes.Ciphers, Text.Key("Cipher_Title"),
            bar.Pin(Anchor.Top, 0, -300),
            Ui.Group(PanelWidth, 960, screens).Pin(Anchor.Top, 0, -920),
            Node.Of(new AESCrypto(), "AESCrypto"));
    }

    static Node Screen(CipherScreen cipher, string caption, params Node[] buttons) =>
        Ui.Panel(PanelWidth, 960,
            Ui.Column(32,
                Ui.Tag(Text.Key(caption), Theme.Pink, 520),
                Field("Cipher_Input", cipher.Room, out cipher.inputTextField),
                Ui.Picture("Icons/ArrowDown", 64).Tinted(Theme.Purple.Main),
                Field("Cipher_Output", cipher.Room, out cipher.outputTextField),
                Ui.Row(32, buttons),
                Ui.Group(860, 60,
                    Notice(Text.Key("Cipher_Rejected")).As(out cipher.rejected),
                    Notice(Text.Get("Cipher_TooLong", CipherScreen.Longest)).As(out cipher.tooLong))))
            .With(cipher).Named(cipher.GetType().Name);

    // A cipher text runs long and has no spaces, so the field wraps it over a few lines rather than shrinking it away.
    static Node Field(string placeholder, int room, out TextField field) =>
        Ui.TextField(Text.Key(placeholder), 860, 190).Set<TextField>(text => text.MaxLength = room)
            .Set<TextField>(text => text.Label.Fit = TextFit.Shrink).As(out field);

    static Node Notice(Text text) => Ui.Label(text, 860, 60, Theme.SmallText).Tinted(Theme.Red.Deep).Hidden();

    static Node Button(string key, Action onClick, Hue? hue = null) => Ui.Button(Text.Key(key), onClick, hue, 340, 130);
}
