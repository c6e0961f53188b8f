namespace BubbleReef.Desktop.Scripting;

/// <summary>The commands an input script knows.</summary>
public enum ScriptCommandKind
{
    Tap,
    TapGateAnswer,
    TapAt,
    Press,
    Release,
    Drag,
    Rub,
    Hold,
    RubOver,
    Move,
    MoveTo,
    Key,
    Wait,
    Pause,
    Resume,
    Screenshot,
    /// <summary>The next frame is compared with the same frame drawn whole from nothing; the log says how far they differ.</summary>
    CheckRedraw,
    Quit,
    ExpectScene,
    ExpectLog,
    ExpectActive,
    ExpectInactive,
    ExpectSetting,
}
