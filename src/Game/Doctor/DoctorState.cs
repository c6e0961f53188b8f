using BubbleReef.Engine.Core;

namespace BubbleReef.Game.Doctor;

/// <summary>
/// The doctor room's class-level values, kept by the run so that two runs side by side (tests)
/// never share them. <see cref="DoctorLevelManager.Instance"/>, <see cref="DoctorLevelManager.allItemsDone"/>
/// <see cref="DoctorTutorial.tutorialPaused"/> and <see cref="NeedleControls.needleControls"/> read and write them here.
/// </summary>
public sealed class DoctorState : RunState<DoctorState>
{
    public DoctorLevelManager? manager;
    public bool allItemsDone;
    public bool tutorialPaused;
    public NeedleControls? needleControls;
    /// <summary>The patients healed in this run, one bit each (bit 0 for patient 1): their cards smile.</summary>
    public int healedPatients;

    public static bool WasHealed(int patient) => patient >= 1 && patient <= 31 && (Current.healedPatients & (1 << (patient - 1))) != 0;
}
