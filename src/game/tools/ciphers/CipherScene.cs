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
            Screen(aes, "Cipher_AES", Button("Cipher_Encrypt", aes.OnEncrypt), Button("Cipher_Decrypt", aes.OnDecrypt, Theme.Blue)),
            Screen(des, "Cipher_DES", Button("Cipher_Encrypt", des.OnEncrypt), Button("Cipher_Decrypt", des.OnDecrypt, Theme.Blue)),
            Screen(md5, "Cipher_MD5", Button("Cipher_Encrypt", md5.OnEncrypt), Button("Cipher_Decrypt", md5.OnDecrypt, Theme.Blue)),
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
            Ui.Group(PanelWidth, 880, screens).Pin(Anchor.Top, 0, -880),
            Node.Of(new AESCrypto(), "AESCrypto"));
    }

    static Node Screen(CipherScreen cipher, string caption, params Node[] buttons) =>
        Ui.Panel(PanelWidth, 880,
            Ui.Column(40,
                Ui.Tag(Text.Key(caption), Theme.Pink, 520),
                Field("Cipher_Input", out cipher.inputTextField),
                Ui.Picture("Icons/ArrowDown", 72).Tinted(Theme.Purple.Main),
                Field("Cipher_Output", out cipher.outputTextField),
                Ui.Row(32, buttons),
                Ui.Label(Text.Key("Cipher_Rejected"), 860, 60, Theme.SmallText).Tinted(Theme.Red.Deep).Hidden()
                    .As(out cipher.rejected)))
            .With(cipher).Named(cipher.GetType().Name);

    static Node Field(string placeholder, out TextField field) =>
        Ui.TextField(Text.Key(placeholder), 860).Set<TextField>(text => text.MaxLength = 120).As(out field);

    static Node Button(string key, Action onClick, Hue? hue = null) => Ui.Button(Text.Key(key), onClick, hue, 340, 130);
}
