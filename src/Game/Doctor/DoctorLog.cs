namespace BubbleReef.Game.Doctor;

/// <summary>
/// The lines the doctor's room writes to the log, word for word as tests and window scripts read
/// them, each with what it means.
/// </summary>
public static class DoctorLog
{
    /// <summary>A patient card asked for a patient the room does not have; nothing is shown.</summary>
    public static string NoSuchPatient(int index) => "Patient with index: " + index + " does not exist!";

    /// <summary>The patient on the table is healed (its number): the done button or the win screen follows.</summary>
    public static string Healed(int index) => "Patient " + index + " is healed";

    /// <summary>A second patient was chosen in the same visit and ignored.</summary>
    public static string PatientOnTable(int index) => "Patient " + index + " is on the table already";

    /// <summary>A tool already counted as used up was reported again and is not counted twice.</summary>
    public static string AlreadyCounted(string tool) => "Already counted: " + tool;

    /// <summary>The clock shows while a tool works by itself (the bandage drying).</summary>
    public const string ClockTicks = "Sat otkucava...";

    /// <summary>A leader has drawn its spots (how many) and gives its follower the same ones.</summary>
    public static string TargetsCount(int count) => "Targets count: " + count;

    /// <summary>A held follower is on a spot its leader has not treated yet: the leader blinks.</summary>
    public const string Blink = "Item trepka";

    /// <summary>A tool let go by its pop-up opening (or a rubbing follower hiding its picture on its last spot).</summary>
    public const string PopUpFix = "Ovde je ubacen fix za item koji otvara popup";

    /// <summary>A tool that hid its picture shows it again at the end of its wait.</summary>
    public const string PopUpFixEnd = "Ovde je ubacen fix za item koji otvara popup end";

    /// <summary>A name: the spot the tool was placed on, which now shows what the tool left there.</summary>
    public static string SpotShown(string spot) => spot;

    /// <summary>A tapping tool touched something before the tool it waits for is used up: that tool blinks.</summary>
    public const string TapBlink = "Odavde trepka...";

    /// <summary>The game went to the background ("True") or came back ("False") with a tapping tool in the room.</summary>
    public static string TapPause(bool paused) => "Odavde trepka... pauza: " + Bool(paused);

    /// <summary>The tool a tapping tool waits for stops blinking, a moment after a pause.</summary>
    public const string TapBlinkEnds = "Odavde trepka... nema vise";

    /// <summary>Every stitch of the wound is sewn and the sewing game is over.</summary>
    public const string SewingFinished = "Game finished!";

    /// <summary>A touch sent the tutorial hand back to the tool it shows (its name follows).</summary>
    public static string HandBack(string tool) => "Position set to: " + tool;

    /// <summary>The tutorial hand looks at a tool still to use: whether it waits for another tool first.</summary>
    public static string NeedsAnother(string tool, bool follower) => tool + " Has holding script needs another item? " + Bool(follower);

    /// <summary>The tutorial hand looks at a follower: whether the tool it waits for is used up.</summary>
    public static string AnotherCompleted(string tool, bool leaderDone) => tool + " Has holding script another item completed? " + Bool(leaderDone);

    private static string Bool(bool value) => value ? "True" : "False";
}
