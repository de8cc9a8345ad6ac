namespace Sproutlight;

/// <summary>The book's backdrops and stickers. Saves go by position, so the stickers are only ever appended to.</summary>
public class DecoConfig
{
    /// <summary>Not selected, selected.</summary>
    public Sprite[] selectbtnimage = [];

    /// <summary>Not owned, owned.</summary>
    public Sprite[] objbtnimage = [];

    /// <summary>By <see cref="BackGround"/>.</summary>
    public Sprite[] creatureBG = [];

    public Sticker[] stickers = [];

    /// <summary>
    /// The other decorations, shown under the bar's later tabs. None of them is made yet, so none is placed or sold.
    /// </summary>
    public Sticker[] etcPrefab = [];

    /// <summary>The template of the sticker that is stored as <paramref name="decoID"/>: its position + 1.</summary>
    public static Template? DecorationPrefab(int decoID) => Assets.Template(StickerView.TemplatePrefix + Invariant.Text(decoID));

    /// <summary>A sticker of the bar. Its name and description are text keys.</summary>
    public class Sticker
    {
        public Sprite? decoimage;
        public string name = "", info = "";
        public int cost;
        public bool owned;

        /// <summary>The bar's tab that shows it.</summary>
        public int tab;
    }
}
