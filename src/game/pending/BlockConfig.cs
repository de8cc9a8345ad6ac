namespace Sproutlight;

public class BlockConfig
{
    public Sprite?[] addturn = [];
}
