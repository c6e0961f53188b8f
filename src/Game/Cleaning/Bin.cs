using BubbleReef.Engine.Animation;

namespace BubbleReef.Game.Cleaning;

/// <summary>
/// The bin's animation states, and its coming and going: a bin sent away in the middle of a toss
/// plays the toss to its end (the thing drops in with its bounce and its sound), then goes.
/// </summary>
public static class Bin
{
    public const string Arrive = "BinArrive";
    public const string Depart = "BinDepart";
    public const string Toss = "Toss";

    /// <summary>Set while a toss plays and the bin has been sent away: it goes when the toss ends.</summary>
    public const string LeaveTrigger = "Leave";

    /// <summary>Sends the bin down, at once or, in the middle of a toss, when the toss has ended.</summary>
    public static void Leave(AnimationController bin)
    {
        if (bin.IsInState(Toss)) bin.SetTrigger(LeaveTrigger);
        else bin.Play(Depart);
    }

    /// <summary>Calls the bin up; a departure still waiting for a toss's end is called off.</summary>
    public static void Come(AnimationController bin)
    {
        bin.ResetTrigger(LeaveTrigger);
        bin.Play(Arrive);
    }

    /// <summary>Keeps the bin up: a departure still waiting for a toss's end is called off.</summary>
    public static void Stay(AnimationController bin) => bin.ResetTrigger(LeaveTrigger);
}
