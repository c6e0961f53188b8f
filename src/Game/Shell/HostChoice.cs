using BubbleReef.Engine.Choosing;
using BubbleReef.Engine.Core;

namespace BubbleReef.Game.Shell;

/// <summary>
/// The talking host as a thing the highlight can choose: while she talks her overlay keeps the
/// room's things from a finger, so a key, switch or pad child would otherwise find only home in
/// the order and leave the mode with their first choice. Choosing her does what a tap on her
/// does: she says goodbye and swims off.
/// </summary>
public sealed class HostChoice : Component, IChooseHandler
{
    /// <summary>After whatever the room offers, before home.</summary>
    public const int Group = 1000;

    public MermaidHolder? holder;

    public static void Attach(SceneObject figure, MermaidHolder holder)
    {
        figure.AddComponent<HostChoice>().holder = holder;
        Choosable.Mark(figure, Group).When = () => holder.CanBeTapped;
    }

    void IChooseHandler.OnChosen()
    {
        if (holder == null || !holder.CanBeTapped) return;
        SoundManager.Click();
        holder.HideMermaid();
    }
}
