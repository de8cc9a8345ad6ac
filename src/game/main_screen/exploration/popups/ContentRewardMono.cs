namespace Sproutlight;

/// <summary>A row of a reward list: an item's picture with its count or its name.</summary>
public sealed class ContentRewardMono : Component
{
    public Image imageIcon = null!;
    public Label textCount = null!;

    public void SetSprite(Sprite? sprite) => imageIcon.Sprite = sprite;

    public void SetCount(int count) => textCount.Text = "x " + GameManager.Instance.ThreeCommaDigit(count);

    public void SetName(string name) => textCount.Text = name;
}

/// <summary>A reward as a picture alone.</summary>
public sealed class ContentRewardMiniMono : Component
{
    public Image imageIcon = null!;

    public void SetSprite(Sprite? sprite) => imageIcon.Sprite = sprite;
}
