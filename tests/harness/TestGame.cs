namespace Sproutlight.Harness;

public sealed partial class TestGame;
