namespace BubbleReef.Desktop.Tests;

/// <summary>
/// The seahorse and the pufferfish treated with the keys alone, under two seeds: the pufferfish's
/// rash has three spots with the one and two with the other. One class a seed, so the two long
/// runs go side by side.
/// </summary>
public abstract class SwitchDoctorWindowRun : IDisposable
{
    // Two patients with the sewing, the torch's game and the washing panel take a while on a busy machine.
    private readonly DesktopWindow _window = new() { QuitAfterSeconds = 170 };

    protected void PlaysThrough(int seed) => SwitchScriptWindowTests.PlaysThrough(_window, "switch-doctor.script", "Doctor", seed);

    public void Dispose() => _window.Dispose();
}

public sealed class SwitchDoctorThreeSpotsWindowTests : SwitchDoctorWindowRun
{
    [XvfbFact]
    public void The_doctor_s_two_patients_are_treated_with_the_keys_alone() => PlaysThrough(3);
}

public sealed class SwitchDoctorTwoSpotsWindowTests : SwitchDoctorWindowRun
{
    [XvfbFact]
    public void The_doctor_s_two_patients_are_treated_with_the_keys_alone() => PlaysThrough(4);
}
