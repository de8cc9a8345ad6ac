namespace Sproutlight;

/// <summary>What a stage will ask for and which colours fall, as the scene that plays it reads its own stage.</summary>
/// <param name="Colours">One flag for each colour, fire to dark.</param>
public sealed record StagePreview(IReadOnlyList<(Sprite? Icon, int Amount)> Goals, IReadOnlyList<bool> Colours);
