using BubbleReef.Engine.Core;

namespace BubbleReef.Game.Doctor;

/// <summary>
/// The doctor room's class-level values, kept by the run so that two runs side by side (tests)
/// never share them. <see cref="DoctorLevelManager.Instance"/>, <see cref="DoctorLevelManager.allItemsDone"/>
/// and <see cref="DoctorTutorial.tutorialPaused"/> read and write them here.
/// </summary>
public sealed class DoctorState : EngineSystem
{
    [ThreadStatic] private static DoctorState? t_last;

    public static DoctorState Current
    {
        get
        {
            var runtime = Runtime.Current;
            var last = t_last;
            if (last != null && last.Runtime == runtime) return last;
            return t_last = runtime.GetSystem<DoctorState>();
        }
    }

    public DoctorLevelManager? manager;
    public bool allItemsDone;
    public bool tutorialPaused;
}
