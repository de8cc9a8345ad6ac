namespace Sproutlight.BoardLegacy;

public partial class Block
{
    // The views arrive with the scene; until a block has them, what it shows is nobody's concern.
    void RefreshView() { }

    void Trigger(string trigger) { }
}
