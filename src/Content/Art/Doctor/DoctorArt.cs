namespace BubbleReef.Content.Art.Doctor;

/// <summary>A spot on a picture, in the picture's own units (x from the left, y from the top).</summary>
public readonly record struct ArtSpot(float X, float Y);

/// <summary>The pictures of the doctor room by name, with the sizes and spots the room lays them out by.</summary>
public static class DoctorArt
{
    public const string Room = "doctor/room";
    public const int RoomWidth = 2520, RoomHeight = 1440;

    public const string Tray = "doctor/tray";
    public const int TrayWidth = 330, TrayHeight = 860;

    public const string HintRing = "doctor/hint-ring";
    public const string DoneMark = "doctor/done-mark";
    public const string TapHint = "doctor/tap-hint";
    public const string Clock = "doctor/clock";
    public const string ReadingBubble = "doctor/reading-bubble";
    public const string CardBack = "doctor/card-back";
    public const string DoneButton = "doctor/done-button";
    public const string CloseUpBack = "doctor/close-up";

    /// <summary>The five patients, in the order of their buttons.</summary>
    public static readonly string[] Patients = ["turtle", "octopus", "seahorse", "dolphin", "puffer"];

    public const int PatientSize = 640;

    public static string PatientBody(int patient) => "doctor/patient-" + Patients[patient];

    public static string PatientFace(int patient, Mood mood) => "doctor/face-" + Patients[patient] + "-" + mood.ToString().ToLowerInvariant();

    public const int FaceWidth = 300, FaceHeight = 200;

    /// <summary>Where each patient's face sits on its picture.</summary>
    public static readonly ArtSpot[] FaceCentres =
    [
        new(320, 175), new(320, 250), new(330, 150), new(350, 190), new(320, 330),
    ];

    /// <summary>The looks of the injuries (one picture each, placed on the spots of the room's table).</summary>
    public static readonly string[] Injuries =
    [
        "mud", "scratch", "fever", "splinter", "bruise", "cut", "wound", "tummy", "sunburn", "stuffy", "sore-fin",
        "throat", "dirty-fin", "rash", "plaster", "bandage",
    ];

    public static string Injury(string look) => "doctor/injury-" + look;

    /// <summary>The tools, with their pictures' sizes.</summary>
    public static readonly (string Name, int Width, int Height)[] Tools =
    [
        ("sponge", 200, 160), ("creme", 200, 200), ("thermometer", 90, 240), ("tweezers", 120, 240), ("pump", 170, 230),
        ("plaster", 210, 120), ("spray", 150, 230), ("needle", 110, 240), ("spoon", 230, 120), ("aspirator", 140, 230),
        ("bandage", 200, 170), ("fan", 220, 220), ("torch", 120, 230), ("basin", 230, 160), ("puff", 200, 180),
        ("soap", 180, 130), ("shower", 200, 200),
    ];

    public static string Tool(string name) => "doctor/tool-" + name;
}

/// <summary>How a patient feels: poorly before the treatment, calm while it goes on, delighted when healed.</summary>
public enum Mood { Sad, Idle, Happy }
