namespace BubbleReef.Content.Art.Doctor;

/// <summary>
/// The pictures of the doctor's pop-ups and games by name: the choices (each shows on the patient
/// once chosen), the sewing close-up, the throat view, the torch's charging game, the win badge.
/// </summary>
public static class GameArt
{
    /// <summary>A choice's picture: a plaster, a warm bottle or a lollipop, in one of its looks.</summary>
    public static string Choice(string kind, string look) => "doctor/choice-" + kind + "-" + look;

    public static readonly string[] PlasterLooks = ["heart", "star", "fish"];
    public static readonly string[] BottleLooks = ["pink", "blue", "yellow"];
    public static readonly string[] LollyLooks = ["red", "yellow", "blue"];
    public const int PlasterWidth = 170, PlasterHeight = 110;
    public const int BottleWidth = 150, BottleHeight = 170;
    public const int LollyWidth = 120, LollyHeight = 200;

    public const string ChoiceCard = "doctor/choice-card";
    public const int ChoiceCardSize = 230;

    public const string SewSkin = "doctor/sew-skin";
    public const int SewSkinWidth = 760, SewSkinHeight = 480;
    public const string SewGash = "doctor/sew-gash";
    public const int SewGashWidth = 560, SewGashHeight = 100;
    public const string SewGuide = "doctor/sew-guide";
    public const string SewStitch = "doctor/sew-stitch";
    public const int StitchWidth = 80, StitchHeight = 270;
    public const string SewNeedle = "doctor/sew-needle";
    public const int SewNeedleWidth = 100, SewNeedleHeight = 300;
    /// <summary>The wound on the patient once it is sewn.</summary>
    public const string WoundSewn = "doctor/injury-wound-sewn";

    public const string ThroatView = "doctor/throat-view";
    public const int ThroatViewSize = 560;
    public const string ThroatLight = "doctor/throat-light";
    public const string ThroatGerm = "doctor/throat-germ";

    public const string TorchFlat = "doctor/torch-flat";
    public const string Plankton = "doctor/plankton";
    public const string Battery = "doctor/battery";
    public const int BatteryWidth = 360, BatteryHeight = 150;

    public const string WinBadge = "doctor/win-badge";
    public const int WinBadgeWidth = 520, WinBadgeHeight = 400;
}
