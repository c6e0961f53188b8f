using System.Numerics;
using BubbleReef.Engine;
using BubbleReef.Engine.Audio;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Input;
using BubbleReef.Engine.Storage;

namespace BubbleReef.Desktop.Dev;

/// <summary>
/// Development scenes only: a touch on its rectangle logs "NAME pressed", counts the taps in the
/// settings, pops and loads the target scene. The back key loads the back scene.
/// </summary>
internal sealed class DevButton : Component
{
    public Vector4 Rect = new(-150, -75, 300, 150);
    public string? TargetScene;
    public string? BackScene;

    protected internal override void OnFrame()
    {
        if (BackScene != null && Controls.ButtonDown("Cancel"))
        {
            Log.Write("Back pressed");
            World.Scenes.Load(BackScene);
            return;
        }
        if (!Controls.PrimaryDown) return;
        var world = World.Camera.ScreenToWorld(Controls.PointerPosition);
        if (!Matrix4x4.Invert(Owner.WorldMatrix, out var inverse)) return;
        var local = Vector3.Transform(world, inverse);
        if (local.X < Rect.X || local.X > Rect.X + Rect.Z || local.Y < Rect.Y || local.Y > Rect.Y + Rect.W) return;
        Log.Write($"{Owner.Name} pressed");
        Settings.SetInt("dev.taps", Settings.GetInt("dev.taps") + 1);
        GetComponent<AudioSource>()?.Play();
        if (TargetScene != null) World.Scenes.Load(TargetScene);
    }
}
