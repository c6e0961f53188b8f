using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Rendering;

namespace BubbleReef.Engine.Meshes;

/// <summary>
/// Shows one <see cref="SpriteMesh"/> centred on its object and lets it sway gently round the
/// mesh's root, like a soft part moving in a current. Swapping <see cref="Mesh"/> changes the
/// picture; the sway goes on undisturbed. The renderer does the bending: each frame this
/// component hands it the amplitude, the phase and the root.
/// </summary>
public sealed class SpriteMeshRenderer : Component, IDrawable, IHasColor
{
    private const float FullTurn = MathF.PI * 2f;

    private float _phase, _shownPhase;

    /// <summary>The mesh shown; nothing is drawn without one.</summary>
    public SpriteMesh? Mesh { get; set; }

    /// <summary>Straight RGBA, 0..1.</summary>
    public Vector4 Color { get; set; } = Vector4.One;

    /// <summary>How far the far end swings sideways, in local units; 0 holds the mesh still.</summary>
    public float SwayAmplitude { get; set; }

    /// <summary>Radians of phase per second of game time.</summary>
    public float SwaySpeed { get; set; } = 1.6f;

    /// <summary>The phase of the swing now, in radians (0 up to a full turn). Set it to start out of step with a neighbour.</summary>
    public float SwayPhase
    {
        get => _phase;
        set => _shownPhase = _phase = Wrap(value);
    }

    /// <summary>
    /// How often a second the sway is shown in a new place; 0 (the default) every frame. A slow
    /// sway on a calm screen shown less often looks the same, and the frames between draw nothing
    /// of it. The swing itself runs on at its speed (see <see cref="Clock.PoseDue"/>).
    /// </summary>
    public float PosesPerSecond { get; set; }

    protected internal override void OnFrame()
    {
        if (SwayAmplitude == 0f) return;
        _phase = Wrap(_phase + SwaySpeed * Clock.DeltaTime);
        if (Clock.PoseDue(PosesPerSecond)) _shownPhase = _phase;
    }

    public void AppendDraw(DrawList list, in DrawContext context)
    {
        var mesh = Mesh;
        if (mesh == null) return;
        var color = Color;
        color.W *= context.Alpha;
        if (color.W <= 0f || mesh.Size.X <= 0f || mesh.Size.Y <= 0f) return;

        ref var cmd = ref list.Add();
        cmd.Kind = DrawKind.Sprite;
        cmd.World = context.World;
        cmd.Rect = new Vector4(-mesh.Size.X * 0.5f, -mesh.Size.Y * 0.5f, mesh.Size.X, mesh.Size.Y);
        cmd.Color = color;
        cmd.SpriteId = mesh.Sprite;
        cmd.Sway = SwayAmplitude != 0f ? new Vector4(SwayAmplitude, _shownPhase, mesh.Root.X, mesh.Root.Y) : default;
        cmd.Layer = context.Layer;
    }

    private static float Wrap(float radians)
    {
        if (float.IsNaN(radians) || float.IsInfinity(radians)) return 0f;
        radians %= FullTurn;
        return radians < 0f ? radians + FullTurn : radians;
    }
}
