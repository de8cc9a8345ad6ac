/*
 * Holds three sprite arrays, empty at first, whose entries may be null.
 */
namespace Sproutlight;

public class BlockConfig
{
    public Sprite?[] addturn = [];
    public Sprite?[] vx = [];
    public Sprite?[] property = [];
}
