using BubbleReef.Engine.Core;

namespace BubbleReef.Game.Doctor;

/// <summary>
/// The hand that shows a waiting child the next tool. The tools pause it while a pop-up, a
/// panel, a slide or a wait is under way; the patient's healing hides its object.
/// </summary>
public sealed class DoctorTutorial : Component
{
    /// <summary>True while a tool has a pop-up, panel, slide or wait in progress.</summary>
    public static bool tutorialPaused
    {
        get => DoctorState.Current.tutorialPaused;
        set => DoctorState.Current.tutorialPaused = value;
    }

    public bool Started { get; private set; }

    /// <summary>Starts the countdown to the hand (a patient was chosen).</summary>
    public void StartTutorial() => Started = true;

    public void UnpauseTutorial() => tutorialPaused = false;

    protected override void OnCreate() => tutorialPaused = false;
}
