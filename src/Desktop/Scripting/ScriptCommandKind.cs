/*
 * Tells ScriptRunner what a parsed line asks for: ScriptParser picks the kind from the line's
 * first word.
 */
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
    Key,
    Wait,
    Pause,
    Resume,
    Screenshot,
    Quit,
    ExpectScene,
    ExpectLog,
    ExpectActive,
    ExpectInactive,
    ExpectSetting,
}
