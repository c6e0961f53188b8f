using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;

namespace BubbleReef.Game.Shell;

/// <summary>A thing that says its name when tapped ("The duck!"), for children who cannot read yet.</summary>
public sealed class SaysItsName : Component, IClickHandler
{
    public string line = "";

    /// <summary>Sets the name to say and has it made ahead.</summary>
    public void SetName(string thing)
    {
        line = HostLines.NameOf(thing);
        SpeechPlayer.Prepare(line);
    }

    public void OnClick(PointerEvent e) => SpeechPlayer.Say(line, this);
}
