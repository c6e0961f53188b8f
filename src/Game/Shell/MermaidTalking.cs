using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Meshes;
using BubbleReef.Game.DressUp;

namespace BubbleReef.Game.Shell;

/// <summary>
/// On the host's figure: while her line is heard she talks along, her mouth opening on the
/// syllables as she nods and lifts a little; when she is quiet she settles back to rest.
/// </summary>
public sealed class MermaidTalking : Component
{
    public const float NodDegrees = 3f;
    public const float LiftFraction = 0.025f;
    public const float SyllablesPerSecond = 3.2f;

    public MermaidHolder? holder;

    private Vector3 _restScale;
    private float _phase;
    private float _amount;

    /// <summary>How much she is talking along right now, 0 (quiet) to 1.</summary>
    public float Amount => _amount;

    private SpriteRenderer? _mouth;

    protected override void OnCreate()
    {
        _restScale = Owner.LocalScale;
        _mouth = Owner.FindDescendant(MermaidFigure.MouthName)?.GetComponent<SpriteRenderer>();
    }

    protected override void OnFrame()
    {
        float dt = Clock.UnscaledDeltaTime;
        bool talking = holder != null && holder.IsTalking;
        // Ease in and out over a fifth of a second, so a line never starts or ends with a jerk.
        _amount = Math.Clamp(_amount + (talking ? dt : -dt) * 5f, 0f, 1f);
        // The mouth opens on each syllable and closes between them.
        bool open = talking && MathF.Sin(_phase * 1.5f) > -0.3f;
        if (_mouth != null && _mouth.Enabled != open) _mouth.Enabled = open;
        if (_amount <= 0f && _phase == 0f) return;
        _phase = _amount <= 0f ? 0f : _phase + dt * SyllablesPerSecond * MathF.Tau;
        // Calm motion: she still talks along, with half the nod.
        float calm = Parents.GrownUpSettings.CalmMotion ? 0.5f : 1f;
        float nod = MathF.Sin(_phase) * NodDegrees * _amount * calm;
        float lift = MathF.Abs(MathF.Sin(_phase * 0.5f)) * LiftFraction * _amount;
        Owner.LocalEulerAngles = new Vector3(0f, 0f, nod);
        Owner.LocalScale = new Vector3(_restScale.X * (1f - lift * 0.4f), _restScale.Y * (1f + lift), _restScale.Z);
    }
}
