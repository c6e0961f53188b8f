using BubbleReef.Engine.Core;

namespace BubbleReef.Game.Shell;

/// <summary>
/// On a screen or pop-up with a message for the child: the host says the line each time it comes
/// up, and stops if it goes before she has finished. The line starts on the first frame the
/// object is shown: a pop-up that is only showing while its scene is made, and is put away as the
/// scene starts, says nothing (with its line already made it used to cheer for a moment).
/// </summary>
public sealed class SaysLineWhenShown : Component
{
    public string line = "";

    private bool _shown;

    /// <summary>Puts the line on the object and has it made ahead, so it is ready when the object shows.</summary>
    public static SaysLineWhenShown Attach(SceneObject obj, string line)
    {
        var says = obj.AddComponent<SaysLineWhenShown>();
        says.line = line;
        SpeechPlayer.Prepare(line);
        return says;
    }

    protected override void OnEnable() => _shown = true;

    protected override void OnFrame()
    {
        if (!_shown) return;
        _shown = false;
        SpeechPlayer.Say(line, this);
    }

    protected override void OnDisable()
    {
        _shown = false;
        SpeechPlayer.Cut(this);
    }
}
