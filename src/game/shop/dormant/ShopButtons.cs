namespace Sproutlight;

// For a scene that opens and closes the shop panel by buttons of its own. None does at present.

/// <summary>Shows the shop in place of the object that holds the button.</summary>
public sealed class OpenShopBtn(Node shopObj) : Component
{
    public void OnClick()
    {
        shopObj.Show();
        Node.Hide();
    }
}

/// <summary>Shows the shop, with the popup sound.</summary>
public sealed class ShopOpenBtn(Node Shop) : Component
{
    public void OnClick()
    {
        SoundManager.Play(sounds => sounds.sfx_popup_btn);
        Shop.Show();
    }
}

/// <summary>Hides the shop.</summary>
public sealed class ShopExitBtn(Node shop) : Component
{
    public void OnClick() => shop.Hide();
}
