namespace BubbleReef.Desktop.Scripting;

public enum ScriptState
{
    Running,
    /// <summary>Every line ran; the run goes on until --quit-after or the window closes.</summary>
    Finished,
    /// <summary>The script quit the game.</summary>
    Quit,
    /// <summary>A line could not be carried out or a check failed; the game quits.</summary>
    Failed,
}
