namespace Sproutlight.BoardLegacy;

// The scene's components, declared here so that the board's records can name them; their members live beside the scene.
public partial class BlockBehaviour : Component;

public partial class BlockActionBehaviour : Component;

public partial class StageController : Component;
