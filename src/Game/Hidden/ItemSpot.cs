namespace BubbleReef.Game.Hidden;

/// <summary>
/// A hidden object's place in one layout as the data tables write it: the picture's centre in
/// canvas units from the bottom-left, its scale, its turn in degrees (counter-clockwise) and its
/// drawing order (<see cref="HiddenData.Behind"/> or <see cref="HiddenData.InFront"/>).
/// </summary>
public readonly record struct ItemSpot(string Name, float X, float Y, float Scale, float TurnDegrees, int Order);
