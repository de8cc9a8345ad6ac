namespace Sproutlight.Desktop;

/// <summary>What the window's drawing holds: the images of pictures, and the other textures kept for later frames.</summary>
public readonly record struct DrawingMemory((int Count, long Bytes) Images, (int Count, long Bytes) Textures);
