using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Game.Shell.Scenes;

namespace BubbleReef.Game.Doctor;

/// <summary>The sewing panel's layout as the room starts: its fifth part sits a little lower; the rest stays as built.</summary>
public sealed class SewingPanelLayout : Component, IPopUpLayout
{
    public const float Drop = 120f;

    public void PlaceBody()
    {
        if (Owner.ChildCount > 4)
        {
            var child = Owner.GetChild(4);
            child.LocalPosition -= new Vector3(0f, Drop, 0f);
        }
    }
}
