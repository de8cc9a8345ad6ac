namespace Sproutlight;

public sealed partial class UIShop : Component;
