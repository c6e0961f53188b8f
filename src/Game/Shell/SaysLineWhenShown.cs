using BubbleReef.Engine.Core;

namespace BubbleReef.Game.Shell;

/// <summary>
/// On a screen or pop-up with a message for the child: the host says the line each time it comes
/// up, and stops if it goes before she has finished.
/// </summary>
public sealed class SaysLineWhenShown : Component
{
    public string line = "";

    /// <summary>Puts the line on the object and has it made ahead, so it is ready when the object shows.</summary>
    public static SaysLineWhenShown Attach(SceneObject obj, string line)
    {
        var says = obj.AddComponent<SaysLineWhenShown>();
        says.line = line;
        SpeechPlayer.Prepare(line);
        return says;
    }

    protected override void OnEnable() => SpeechPlayer.Say(line, this);

    protected override void OnDisable() => SpeechPlayer.Cut(this);
}
