namespace Sproutlight.OlderGoals;

// One class for each of the older goal kinds. They have a namespace of their own because the board uses the same words.
public sealed class ItemFire : ColorTarget;
public sealed class ItemWater : ColorTarget;
public sealed class ItemWind : ColorTarget;
public sealed class ItemLand : ColorTarget;
public sealed class ItemGrass : ColorTarget;
public sealed class ItemLight : ColorTarget;
public sealed class ItemDark : ColorTarget;

public sealed class JellyBlock : Target;
public sealed class SolidBlock : Target;
public sealed class SugarSquare : Target;
public sealed class WireBlock : Target;
public sealed class CollectItems : Target;
public sealed class Ingredients : Target;
public sealed class Stars : Target;
