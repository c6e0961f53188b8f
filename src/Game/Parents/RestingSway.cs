using System.Numerics;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Meshes;
using BubbleReef.Game.DressUp;

namespace BubbleReef.Game.Parents;

/// <summary>
/// The resting mermaid rocks very slowly, and floats and sways her hair and tail more slowly than
/// at play, as if half asleep in the water. Her rocking, floating and swaying all take a new pose
/// <see cref="PosesPerSecond"/> times a second, on the same frames: her moves are slow, so this
/// looks the same, and the frames between have nothing of her to draw again.
/// </summary>
public sealed class RestingSway : Component
{
    public const float PosesPerSecond = 12f;

    /// <summary>Her hair and tail sway at this share of their pace at play.</summary>
    public const float SwayPace = 0.7f;

    /// <summary>One float up and down, in seconds (half her pace at play).</summary>
    public const float FloatSeconds = MermaidFigureData.FloatSeconds * 2f;

    public float degrees = 2.5f;
    public float periodSeconds = 6f;

    private SceneObject? _pose;
    private readonly List<SpriteMeshRenderer> _meshes = new();

    protected override void OnEnable()
    {
        _pose = Owner.FindChild(MermaidFigure.PoseName);
        // Her play-time float is replaced by the slower one here, posed with the rest of her.
        if (_pose?.GetComponent<AnimationController>() is { } bob) bob.Enabled = false;
        _meshes.Clear();
        Owner.GetComponentsInChildren(_meshes);
        foreach (var mesh in _meshes)
        {
            if (mesh.PosesPerSecond == 0f) mesh.SwaySpeed *= SwayPace;
            mesh.PosesPerSecond = PosesPerSecond;
        }
        Pose();
    }

    protected override void OnFrame()
    {
        if (Clock.PoseDue(PosesPerSecond)) Pose();
    }

    private void Pose()
    {
        float t = Clock.Time;
        bool calm = GrownUpSettings.CalmMotion;
        float amount = calm ? 0f : degrees;
        Owner.LocalEulerAngles = new Vector3(0f, 0f, MathF.Sin(t * MathF.Tau / periodSeconds) * amount);
        if (_pose == null) return;
        float rise = calm ? 0f : MermaidFigureData.FloatHeight * 0.5f * (1f - MathF.Cos(t * MathF.Tau / FloatSeconds));
        var at = _pose.LocalPosition;
        _pose.LocalPosition = new Vector3(at.X, rise, at.Z);
    }
}
