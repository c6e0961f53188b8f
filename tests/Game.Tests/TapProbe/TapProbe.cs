using System.Numerics;
using BubbleReef.Engine.Audio;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;
using BubbleReef.Engine.Hosting;
using BubbleReef.Engine.Physics;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Tests.TapProbe;

/// <summary>
/// A finger that taps everywhere. In one state of the game it looks under every point of a
/// 10-unit grid of the canvas for what a press, click or drag there would reach (the tap
/// areas), measures each area to the unit, and taps each one in a fresh copy of the same state
/// to see whether the game answers at once with motion and with sound.
/// <para>
/// "At once" is within <see cref="AnswerFrames"/> frames of the finger going down. Motion is
/// anything drawn differently from an untouched copy of the same state over those frames (the
/// game is the same twice from the same seed, which the probe checks first); sound is more
/// sounds started than in the untouched copy (music does not count; the host's voice does).
/// </para>
/// </summary>
internal static class TapProbe
{
    public const float Grid = 10f;
    public const float SmallestSide = 100f;
    /// <summary>A quarter of a second at 60 frames a second: the press, the release and what follows.</summary>
    public const int AnswerFrames = 15;

    /// <summary>Every tap area of the state and, for each, whatever is wrong with it.</summary>
    public static List<TapFinding> Probe(TapProbeState state)
    {
        var findings = new List<TapFinding>();
        List<TapArea> areas;
        Reaction idle;
        using (var host = state.Build())
        {
            areas = FindAreas(host);
            idle = Watch(host, tap: null);
        }
        using (var again = state.Build())
        {
            var second = Watch(again, tap: null);
            if (!second.SameAs(idle))
                throw new InvalidOperationException($"{state.Name}: the state is not drawn the same twice from the same seed, so motion cannot be judged");
        }

        foreach (var area in areas)
        {
            if (area.Width < SmallestSide - 0.5f || area.Height < SmallestSide - 0.5f)
                findings.Add(new TapFinding(state.Name, area.Path, TapFault.Small, $"{area.Width:0} x {area.Height:0}"));

            using var host = state.Build();
            var answer = Watch(host, area.TapPoint);
            if (!answer.MovedUnlike(idle)) findings.Add(new TapFinding(state.Name, area.Path, TapFault.Still, $"tapped at {area.TapPoint.X:0} {area.TapPoint.Y:0}"));
            // A tap that switches the game's sound off cannot be heard.
            if (answer.Sounds <= idle.Sounds && !answer.SoundOff) findings.Add(new TapFinding(state.Name, area.Path, TapFault.Silent, $"tapped at {area.TapPoint.X:0} {area.TapPoint.Y:0}"));
        }
        return findings;
    }

    // ---------- where the tap areas are ----------

    /// <summary>Every object that a finger on the canvas reaches, with its size and a point on it.</summary>
    public static List<TapArea> FindAreas(HeadlessHost host)
    {
        var finder = new TargetFinder(host);
        int columns = (int)(CanvasWidth / Grid), rows = (int)(CanvasHeight / Grid);
        var cells = new SceneObject?[columns, rows];
        var order = new List<SceneObject>();
        for (int gx = 0; gx < columns; gx++)
            for (int gy = 0; gy < rows; gy++)
            {
                var target = finder.At(CellX(gx), CellY(gy));
                cells[gx, gy] = target;
                if (target != null && !order.Contains(target)) order.Add(target);
            }

        var areas = new List<TapArea>();
        foreach (var target in order)
        {
            float width = 0f, height = 0f;
            var centre = Vector2.Zero;
            int count = 0;
            for (int gy = 0; gy < rows; gy++)
                width = MathF.Max(width, LongestRun(columns, gx => cells[gx, gy] == target,
                    gx => CellX(gx), x => finder.At(x, CellY(gy)) == target, CanvasWidth));
            for (int gx = 0; gx < columns; gx++)
                height = MathF.Max(height, LongestRun(rows, gy => cells[gx, gy] == target,
                    gy => CellY(gy), y => finder.At(CellX(gx), y) == target, CanvasHeight));
            for (int gx = 0; gx < columns; gx++)
                for (int gy = 0; gy < rows; gy++)
                    if (cells[gx, gy] == target)
                    {
                        centre += new Vector2(CellX(gx), CellY(gy));
                        count++;
                    }
            centre /= count;
            areas.Add(new TapArea(target.Path, NearestCell(cells, target, centre), width, height));
        }
        return areas;
    }

    private const float CanvasWidth = 1920f, CanvasHeight = 1080f;

    private static float CellX(int gx) => Grid / 2f + gx * Grid;

    private static float CellY(int gy) => Grid / 2f + gy * Grid;

    /// <summary>The longest run of cells on one line, its ends found to a fraction of a unit.</summary>
    private static float LongestRun(int cells, Func<int, bool> on, Func<int, float> at, Func<float, bool> reaches, float limit)
    {
        float longest = 0f;
        for (int i = 0; i < cells; i++)
        {
            if (!on(i)) continue;
            int start = i;
            while (i + 1 < cells && on(i + 1)) i++;
            float from = start == 0 ? 0f : Edge(at(start), at(start) - Grid, reaches);
            float to = i == cells - 1 ? limit : Edge(at(i), at(i) + Grid, reaches);
            longest = MathF.Max(longest, to - from);
        }
        return longest;
    }

    /// <summary>Where, between a point on the area and one off it, the area ends.</summary>
    private static float Edge(float inside, float outside, Func<float, bool> reaches)
    {
        for (int i = 0; i < 6; i++)
        {
            float mid = (inside + outside) / 2f;
            if (reaches(mid)) inside = mid;
            else outside = mid;
        }
        return (inside + outside) / 2f;
    }

    private static Vector2 NearestCell(SceneObject?[,] cells, SceneObject target, Vector2 centre)
    {
        var best = Vector2.Zero;
        float bestDistance = float.MaxValue;
        for (int gx = 0; gx < cells.GetLength(0); gx++)
            for (int gy = 0; gy < cells.GetLength(1); gy++)
            {
                if (cells[gx, gy] != target) continue;
                var p = new Vector2(CellX(gx), CellY(gy));
                float d = Vector2.DistanceSquared(p, centre);
                if (d < bestDistance) (best, bestDistance) = (p, d);
            }
        return best;
    }

    /// <summary>
    /// What a finger at a point reaches: the object the event system would give its press, release,
    /// click or drag.
    /// </summary>
    private sealed class TargetFinder
    {
        private readonly HeadlessHost _host;
        private readonly List<RaycastHit> _hits = new();

        public TargetFinder(HeadlessHost host) => _host = host;

        public SceneObject? At(float canvasX, float canvasY)
        {
            _host.Events.RaycastAll(_host.ScreenPointAt(canvasX, canvasY), _hits);
            if (_hits.Count == 0) return null;
            var hit = _hits[0].Object;
            for (var o = hit; o != null; o = o.Parent)
                if (Reacts(o)) return o;
            return null;
        }

        private static bool Reacts(SceneObject o)
        {
            foreach (var c in o.Components)
            {
                if (!c.IsActiveAndEnabled) continue;
                // A button switched off for now answers nothing, on purpose.
                if (c is Button b && !b.IsInteractable) continue;
                if (c is IPressHandler or IReleaseHandler or IClickHandler or IDragBeginHandler or IDragHandler or IDragEndHandler) return true;
            }
            return false;
        }
    }

    public static IEnumerable<SceneObject> Roots(HeadlessHost host)
    {
        foreach (var root in host.Runtime.Scenes.Kept.Roots) yield return root;
        if (host.Runtime.Scenes.ActiveScene is { } scene)
            foreach (var root in scene.Roots) yield return root;
    }

    // ---------- how the game answers ----------

    /// <summary>Runs <see cref="AnswerFrames"/> frames, tapping at the point in the first two; what was drawn and heard.</summary>
    private static Reaction Watch(HeadlessHost host, Vector2? tap)
    {
        var drawn = new int[AnswerFrames];
        int before = SoundsStarted(host);
        for (int f = 0; f < AnswerFrames; f++)
        {
            if (tap is { } p && f == 0)
            {
                host.Runtime.Input.SetPointer(host.ScreenPointAt(p.X, p.Y));
                host.Runtime.Input.SetPrimary(true);
            }
            if (tap != null && f == 1) host.Runtime.Input.SetPrimary(false);
            host.Frame();
            drawn[f] = Drawn(host);
        }
        return new Reaction(drawn, SoundsStarted(host) - before, SoundManager.soundOn == 0);
    }

    private static int Drawn(HeadlessHost host)
    {
        var list = host.BuildDrawList();
        var hash = new HashCode();
        foreach (ref readonly var c in list.Items)
        {
            hash.Add(c.Kind);
            hash.Add(c.World);
            hash.Add(c.Rect);
            hash.Add(c.Color);
            hash.Add(c.SpriteId);
            hash.Add(c.FillAmount);
            hash.Add(c.Text);
            hash.Add(c.Sway);
            hash.Add(c.Clip);
        }
        return hash.ToHashCode();
    }

    private static int SoundsStarted(HeadlessHost host)
    {
        var music = new HashSet<AudioSource>();
        if (SoundManager.Instance is { } manager)
            for (int i = 0; i < SoundManager.Sounds.Length; i++)
                if (SoundManager.Sounds[i].IsMusic && manager.Sources[i] is { } source) music.Add(source);
        int started = 0;
        foreach (var source in host.Runtime.GetSystem<AudioSystem>().Sources)
            if (!music.Contains(source)) started += source.PlayCount;
        return started;
    }

    private sealed record Reaction(int[] Drawn, int Sounds, bool SoundOff)
    {
        public bool SameAs(Reaction other) => Drawn.AsSpan().SequenceEqual(other.Drawn) && Sounds == other.Sounds;

        public bool MovedUnlike(Reaction idle) => !Drawn.AsSpan().SequenceEqual(idle.Drawn);
    }
}

/// <summary>One place a finger reaches: the object that takes it, a point on it (canvas units), and its longest run across and up.</summary>
internal sealed record TapArea(string Path, Vector2 TapPoint, float Width, float Height);

internal enum TapFault
{
    /// <summary>Narrower or lower than a child's finger needs.</summary>
    Small,
    /// <summary>A tap on it moves nothing.</summary>
    Still,
    /// <summary>A tap on it makes no sound.</summary>
    Silent,
}

/// <summary>A tap area of a state and what is wrong with it.</summary>
internal sealed record TapFinding(string State, string Path, TapFault Fault, string Detail)
{
    public override string ToString() => $"{State}: {Path} is {Fault.ToString().ToLowerInvariant()} ({Detail})";
}

/// <summary>A state of the game the probe taps through, and how to reach it from a fresh start, the same every time.</summary>
public sealed record TapProbeState(string Name, Func<HeadlessHost> Build)
{
    public override string ToString() => Name;
}
