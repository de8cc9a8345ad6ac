namespace Sproutlight.Engine;

public readonly struct Wait;
