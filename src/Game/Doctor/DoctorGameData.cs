using System.Numerics;
using BubbleReef.Content.Art.Doctor;

namespace BubbleReef.Game.Doctor;

/// <summary>
/// A tool's pop-up of choices: which pictures it offers (each shows on the patient once chosen),
/// whether the tool then finishes its work after a short wait, and whether the throat view sits beside them.
/// </summary>
public sealed record ChoicePopUpData(string Name, string Kind, string[] Looks, bool Waits, float WaitSeconds, bool ThroatView = false);

/// <summary>The doctor's pop-ups and games: the choices, the sewing close-up, the throat view and the torch's game.</summary>
public static class DoctorGameData
{
    public static readonly ChoicePopUpData[] ChoicePopUps =
    [
        // The dolphin's blowhole: a plaster, and the aspirator finishes its work a moment later.
        new(DoctorData.NosePopUp, "plaster", GameArt.PlasterLooks, Waits: true, WaitSeconds: 1.2f),
        // The seahorse's tummy: a warm bottle.
        new(DoctorData.SyrupPopUp, "bottle", GameArt.BottleLooks, Waits: false, WaitSeconds: 0f),
        // The pufferfish's throat: a look inside with the torch, and a lollipop.
        new(DoctorData.ThroatPopUp, "lolly", GameArt.LollyLooks, Waits: false, WaitSeconds: 0f, ThroatView: true),
    ];

    /// <summary>A choice's card: big enough for a small finger.</summary>
    public const float ChoiceSize = 230f;
    public const float ChoiceGap = 280f;

    // ---------- sewing ----------

    /// <summary>How fast the needle follows the finger (the share of the way covered a second).</summary>
    public const float NeedleSpeed = 12f;
    /// <summary>The stitch lines across the cut, from the close-up's centre; each runs from its start above the cut to its end below.</summary>
    public static readonly float[] StitchX = [-190f, 0f, 190f];
    public const float StitchReach = 112f;
    /// <summary>The start and end dots of a stitch line take a finger's touch: a full 100 units, whatever size the dot is drawn.</summary>
    public const float StitchColliderSize = 100f;
    public const float NeedleTipSize = 46f;
    /// <summary>Where the needle waits at the start of a game, from the close-up's centre.</summary>
    public static readonly Vector2 NeedleStart = new(470f, -170f);

    // ---------- the throat view and the torch's game ----------

    /// <summary>The dark of the throat on the throat view, from its centre.</summary>
    public static readonly Vector2 DarkCentre = new(0f, 40f);
    public static readonly Vector2 DarkSize = new(240f, 220f);
    /// <summary>Germs hiding in the dark, from the throat view's centre.</summary>
    public static readonly Vector2[] Germs = [new(-70f, 80f), new(60f, 95f), new(0f, 0f)];
    public static readonly Vector2 LightHome = new(0f, -200f);

    /// <summary>The glowing plankton that charge the torch, from the game's centre.</summary>
    public static readonly Vector2[] Plankton = [new(-380f, 140f), new(380f, 150f), new(-330f, -170f), new(340f, -160f)];
    public const float PlanktonSize = 170f;
}
