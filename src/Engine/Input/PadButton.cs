namespace BubbleReef.Engine.Input;

/// <summary>The buttons of a gamepad the game listens to: the d-pad, the face buttons A and B, and Start.</summary>
public enum PadButton
{
    Up, Down, Left, Right,
    A, B,
    Start,
}
