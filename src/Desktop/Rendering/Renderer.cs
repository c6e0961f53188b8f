using System.Numerics;
using BubbleReef.Engine;
using BubbleReef.Engine.Rendering;
using Raylib_cs;

namespace BubbleReef.Desktop.Rendering;

/// <summary>
/// Draws a frame's draw list, in its order, into the letterboxed canvas: pictures (tinted, filled,
/// nine-sliced, swaying), plain rectangles and text. Every shape goes through its command's
/// world transform and the camera, so rotation and mirroring come for free. Pictures not yet
/// painted are skipped, never waited for. Main thread, between BeginDrawing and EndDrawing.
/// </summary>
internal sealed class Renderer : IDisposable
{
    /// <summary>Time per frame spent uploading freshly painted pictures.</summary>
    public const double UploadBudgetMs = 4.0;

    private readonly QuadBatch _batch = new();
    private readonly Patch[] _patches = new Patch[9];
    private readonly Vector2[] _fan = new Vector2[RadialFill.MaxVertices];
    private Matrix3x2 _worldToScreen;
    private float _glyphScale = 1f;
    private int _screenWidth, _screenHeight;

    public Renderer(ISpriteSource sprites, FontSource? font, RenderShortcuts shortcuts = RenderShortcuts.All)
        : this(sprites, Task.FromResult(font), shortcuts) { }

    /// <param name="font">The font being looked for; texts wait for it (null in it: the built-in font).</param>
    public Renderer(ISpriteSource sprites, Task<FontSource?> font, RenderShortcuts shortcuts = RenderShortcuts.All)
    {
        Shortcuts = shortcuts;
        Atlas = new TextureAtlas();
        Sprites = new SpriteCache(sprites, Atlas, trim: (shortcuts & RenderShortcuts.TrimmedQuads) != 0);
        Fonts = new FontSet(Atlas, font);
    }

    private Vector4 _clip, _viewportScissor;
    private bool _clipVisible = true;
    private readonly ShapeMask _mask = new();
    private int _clipShape;
    private bool _shapeVisible = true;

    /// <summary>Shape masks used since the window opened.</summary>
    public int MaskUses => _mask.Uses;

    public RenderShortcuts Shortcuts { get; }

    /// <summary>What the window shows where the frame draws nothing.</summary>
    public Color ClearColor { get; set; } = Color.Black;

    /// <summary>Whether the last frame began by clearing the window.</summary>
    public bool LastCleared { get; private set; }

    public TextureAtlas Atlas { get; }
    public SpriteCache Sprites { get; }
    public FontSet Fonts { get; }

    public int LastQuads => _batch.Quads;

    /// <summary>Pictures the last frame skipped because their pixels were not ready yet.</summary>
    public int LastMissing { get; private set; }
    public int LastTextureSwitches => _batch.TextureSwitches;

    /// <summary>Hears every quad, scissor and blend change of the frames drawn while set (the bench).</summary>
    public IBatchTape? Tape
    {
        get => _batch.Tape;
        set => _batch.Tape = value;
    }

    /// <summary>Uploads what the workers have painted and follows the window's scale. Call once a frame before drawing.</summary>
    public void Prepare(Camera camera)
    {
        float paint = PaintScale;
        if (camera.Viewport.Z >= 1f) Sprites.SetScale(camera.Viewport.Z * paint / Camera.CanvasWidth);
        Sprites.SetWindow((int)MathF.Round(camera.ScreenSize.X * paint), (int)MathF.Round(camera.ScreenSize.Y * paint));
        Sprites.FrameStarted();
        Fonts.Pump();
        Sprites.Pump(UploadBudgetMs);
    }

    /// <summary>Starts painting the list's pictures and the usual text size for this camera, before the window exists if need be.</summary>
    public void Prefetch(DrawList list, Camera camera)
    {
        float scale = camera.Viewport.Z * PaintScale / Camera.CanvasWidth;
        Sprites.SetScale(scale);
        HasPictures(list);
        Sprites.IssueDeferred();
        Fonts.Prefetch(60f * scale);
    }

    /// <summary>True when every picture the list draws has its pixels (so a frame of it is complete).</summary>
    public bool HasPictures(DrawList list)
    {
        bool all = true;
        foreach (ref readonly var c in list.Items)
            if (c.Kind == DrawKind.Sprite && c.SpriteId != null && Sprites.TryGet(c.SpriteId, out var e) == false && e.Def != null && !e.Broken) all = false;
        Sprites.IssueDeferred();
        return all;
    }

    /// <summary>A new scene has replaced the last one: its pictures go once the new one has settled.</summary>
    public void SceneChanged() => Sprites.SceneChanged();

    /// <summary>Clears the window (unless the frame's first picture covers it) and draws the list. Between BeginDrawing and EndDrawing.</summary>
    public void Draw(DrawList list, Camera camera)
    {
        _whole.SetWhole((int)camera.ScreenSize.X, (int)camera.ScreenSize.Y);
        Draw(list, camera, _whole);
    }

    private readonly WindowDamage _whole = new();

    /// <summary>
    /// Draws the list only inside the boxes of <paramref name="damage"/>, over what the window and
    /// the canvas already hold from the frame before: everywhere else that frame stays. A whole
    /// damage draws the whole frame.
    /// </summary>
    public void Draw(DrawList list, Camera camera, WindowDamage damage)
    {
        float k = RenderScale;
        int windowWidth = (int)camera.ScreenSize.X, windowHeight = (int)camera.ScreenSize.Y;
        bool scaled = k < 1f && BeginTarget(windowWidth, windowHeight, k);
        // A new canvas holds nothing yet.
        if (scaled && _targetIsNew) damage = _whole;
        if (damage == _whole) _whole.SetWhole(windowWidth, windowHeight);
        _targetIsNew = false;
        if (!scaled) k = 1f;
        if (damage.IsWhole) DrawList(list, camera, k);
        else
        {
            // Each box is drawn on its own, everything under it from the bottom up, inside its scissor.
            foreach (var box in damage.Boxes)
            {
                _damage = box.Scaled(k);
                DrawList(list, camera, k);
            }
            _damage = default;
        }
        if (scaled) EndTarget(windowWidth, windowHeight, damage);
    }

    /// <summary>The part of the canvas being drawn (x, y, width, height in canvas pixels); all zero: all of it.</summary>
    private Vector4 _damage;

    /// <summary>
    /// What changes in the window from the frame on screen (<paramref name="shown"/>) to
    /// <paramref name="list"/>, into <paramref name="damage"/>: the boxes, old and new, of every
    /// command that moved, changed, came or went, in window pixels. Whole when the two cannot be
    /// compared.
    /// </summary>
    public void DamageSince(DrawListSnapshot shown, DrawList list, Camera camera, WindowDamage damage)
    {
        var toScreen = WorldToScreen(camera, 1f, out int w, out int h);
        damage.Clear(w, h);
        var sink = new DamageBoxes(toScreen, damage);
        if (!shown.Differences(list, ref sink) || sink.Unbounded) damage.SetWhole(w, h);
    }

    /// <summary>World units to window pixels (y down) at scale <paramref name="k"/>, and the window's size at that scale.</summary>
    private static Matrix3x2 WorldToScreen(Camera camera, float k, out int width, out int height)
    {
        width = (int)MathF.Round(camera.ScreenSize.X * k);
        height = (int)MathF.Round(camera.ScreenSize.Y * k);
        float ppu = camera.PixelsPerUnit * k;
        var v = camera.Viewport;
        var vp = new Vector4(v.X * k, v.Y * k, v.Z * k, v.W * k);
        float cx = vp.X + vp.Z * 0.5f, cy = vp.Y + vp.W * 0.5f;
        // The camera's screen has y up.
        return new Matrix3x2(ppu, 0, 0, -ppu, cx - camera.Position.X * ppu, height - cy + camera.Position.Y * ppu);
    }

    /// <summary>Gathers the window box around every changed command.</summary>
    private struct DamageBoxes : IDrawListChanges
    {
        /// <summary>Pixels added around each box: smoothed edges and the scale-up's blur reach that far.</summary>
        private const float Margin = 4f;

        private readonly Matrix3x2 _toScreen;
        private readonly WindowDamage _damage;
        public bool Unbounded;

        public DamageBoxes(Matrix3x2 toScreen, WindowDamage damage)
        {
            _toScreen = toScreen;
            _damage = damage;
            Unbounded = false;
        }

        public void Removed(in DrawCommand command) => Take(in command);

        public void Added(in DrawCommand command) => Take(in command);

        private void Take(in DrawCommand c)
        {
            // Drawn nowhere, before or after: nothing of it shows.
            if (c.Color.W <= 0.002f) return;
            Vector4 local;
            if (c.Kind == DrawKind.Text)
            {
                if (string.IsNullOrEmpty(c.Text) || c.FontSize <= 0f) return;
                local = TextLayout.Reach(c.Text, c.FontSize, c.Rect);
            }
            else
            {
                local = LocalBox(c.Rect);
                // A swaying picture leans up to its amplitude either way.
                float sway = MathF.Abs(c.Sway.X);
                local = new Vector4(local.X - sway, local.Y - sway, local.Z + sway, local.W + sway);
            }
            var b = Bounds(local, c.World * _toScreen);
            if (!float.IsFinite(b.X) || !float.IsFinite(b.Y) || !float.IsFinite(b.Z) || !float.IsFinite(b.W))
            {
                Unbounded = true;
                return;
            }
            _damage.Add(b.X - Margin, b.Y - Margin, b.Z + Margin, b.W + Margin);
        }
    }

    /// <summary>The share of the window's resolution the canvas is drawn at (0.4..1); below 1 it is drawn into a texture and scaled up.</summary>
    public float RenderScale { get; set; } = 1f;

    private float _paintScale = float.NaN;

    /// <summary>
    /// The render scale pictures are painted for: the render scale itself unless set. Set to the
    /// window's own choice, the steps the frames then take below it draw the same pictures a little
    /// smaller instead of painting every picture again (and holding both while they are).
    /// </summary>
    public float PaintScale
    {
        get => float.IsNaN(_paintScale) ? RenderScale : _paintScale;
        set => _paintScale = value;
    }

    private RenderTexture2D _target;
    private bool _targetIsNew;

    private bool BeginTarget(int windowWidth, int windowHeight, float k)
    {
        int w = Math.Max(1, (int)MathF.Round(windowWidth * k)), h = Math.Max(1, (int)MathF.Round(windowHeight * k));
        if (_target.Id == 0 || _target.Texture.Width != w || _target.Texture.Height != h)
        {
            UnloadTarget();
            _target = LoadTarget(w, h);
            if (_target.Id == 0) return false;
            _targetIsNew = true;
        }
        Raylib.BeginTextureMode(_target);
        return true;
    }

    /// <summary>A colour texture to draw into: no depth buffer, a 2D frame never needs one.</summary>
    private static unsafe RenderTexture2D LoadTarget(int w, int h)
    {
        uint fbo = Rlgl.LoadFramebuffer();
        if (fbo == 0) return default;
        uint color = Rlgl.LoadTexture(null, w, h, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.FramebufferAttach(fbo, color, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        var texture = new Texture2D { Id = color, Width = w, Height = h, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        if (color == 0 || !Rlgl.FramebufferComplete(fbo))
        {
            Log.Write($"A {w}x{h} canvas texture could not be made: drawing at the window's resolution");
            if (color != 0) Rlgl.UnloadTexture(color);
            Rlgl.UnloadFramebuffer(fbo);
            return default;
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return new RenderTexture2D { Id = fbo, Texture = texture };
    }

    /// <summary>The canvas is made anew for the next frame, holding nothing of the frames before it.</summary>
    public void ForgetCanvas() => UnloadTarget();

    private void UnloadTarget()
    {
        if (_target.Id == 0) return;
        Rlgl.UnloadTexture(_target.Texture.Id);
        Rlgl.UnloadFramebuffer(_target.Id);
        _target = default;
    }

    /// <summary>The drawn canvas onto the window, scaled up, replacing what is there (no blending, no clear).</summary>
    private void EndTarget(int windowWidth, int windowHeight, WindowDamage damage)
    {
        Raylib.EndTextureMode();
        var t = _target.Texture;
        Rlgl.DisableColorBlend();
        // Render textures are stored bottom row first.
        var source = new Rectangle(0, 0, t.Width, -t.Height);
        var window = new Rectangle(0, 0, windowWidth, windowHeight);
        if (damage.IsWhole) Raylib.DrawTexturePro(t, source, window, Vector2.Zero, 0f, Color.White);
        else
        {
            // Only the changed parts of the window are scaled up again: the rest still shows the canvas as it was.
            foreach (var box in damage.Boxes)
            {
                Raylib.BeginScissorMode(box.Left, box.Top, box.Width, box.Height);
                Raylib.DrawTexturePro(t, source, window, Vector2.Zero, 0f, Color.White);
                Rlgl.DrawRenderBatchActive();
            }
            Raylib.EndScissorMode();
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    private void DrawList(DrawList list, Camera camera, float k)
    {
        LastMissing = 0;
        _worldToScreen = WorldToScreen(camera, k, out _screenWidth, out _screenHeight);
        // Text drawn a step below the painting scale keeps the glyphs painted for it.
        _glyphScale = MathF.Max(1f, PaintScale / k);
        // Pictures are measured as they would be drawn at the painting scale, so a frame drawn a
        // step below it neither paints them smaller nor, back at it, paints them all again bigger.
        Sprites.DrawnToPainted = _glyphScale;

        // Scenes fill the whole window, whatever its shape: nothing is cut at the 16:9 area.
        _viewportScissor = new Vector4(0f, 0f, _screenWidth, _screenHeight);
        ForgetEntries(list.Items.Length);
        _backdrop = FirstCoversWindow(list);
        LastCleared = _backdrop < 0;
        // A frame drawn in part touches nothing outside its damage, the clear included.
        if (_damage != default) Raylib.BeginScissorMode((int)_damage.X, (int)_damage.Y, (int)_damage.Z, (int)_damage.W);
        if (LastCleared) Platform.GlClear.ColourOnly(ClearColor);
        FindPanels(list);
        _clip = default;
        _clipVisible = true;
        _clipShape = 0;
        _shapeVisible = true;
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        _batch.Begin();
        SetScissor(_viewportScissor);
        var items = list.Items;
        for (int i = Math.Max(0, _backdrop); i < items.Length; i++)
        {
            ref readonly var c = ref items[i];
            _item = i;
            if (c.Color.W <= 0.002f) continue;
            if (c.Clip != _clip) ApplyClip(c.Clip);
            if (!_clipVisible) continue;
            if (c.ClipShape != _clipShape) ApplyClipShape(c.ClipShape, list);
            if (!_shapeVisible) continue;
            var m = c.World * _worldToScreen;
            if (i == _backdrop && _panels.Count > 0)
            {
                DrawBackdrop(in c, m);
                continue;
            }
            var left = default(Vector4);
            var cover = _panels.Count > 0 && i > _backdrop ? BehindPanels(i, in c, m, out left) : Cover.Whole;
            if (cover == Cover.Hidden) continue;
            if (cover == Cover.Trimmed)
            {
                // Drawn only where the panels leave it: a scissor within the current one.
                var outer = _scissor;
                var inner = new Vector4(MathF.Max(outer.X, MathF.Floor(left.X)), MathF.Max(outer.Y, MathF.Floor(left.Y)),
                    MathF.Min(outer.X + outer.Z, MathF.Ceiling(left.Z)), MathF.Min(outer.Y + outer.W, MathF.Ceiling(left.W)));
                if (inner.Z <= inner.X || inner.W <= inner.Y) continue;
                SetScissor(new Vector4(inner.X, inner.Y, inner.Z - inner.X, inner.W - inner.Y));
                Draw(in c, m);
                SetScissor(outer);
                continue;
            }
            Draw(in c, m);
        }
        _batch.End();
        _mask.End();
        Raylib.EndBlendMode();
        Raylib.EndScissorMode();
        // Big pictures asked for in this frame now know how much of them shows.
        Sprites.IssueDeferred();
    }

    /// <summary>
    /// The index of the last opaque picture that covers the whole window, or -1. Nothing drawn
    /// before it would show, the clear included: the frame starts there.
    /// </summary>
    private int FirstCoversWindow(DrawList list)
    {
        if ((Shortcuts & RenderShortcuts.NoClearUnderOpaque) == 0) return -1;
        if (_viewportScissor != new Vector4(0, 0, _screenWidth, _screenHeight)) return -1;
        var items = list.Items;
        int last = -1;
        for (int i = 0; i < items.Length; i++)
        {
            ref readonly var c = ref items[i];
            if (c.Kind != DrawKind.Sprite || c.Color.W < 1f) continue;
            // Only a look: what lies under the backdrop is painted but not counted as drawn.
            if (!SolidOnScreen(i, in c, out var entry, out var m, drawn: false) || !entry.Opaque || !entry.IsReady) continue;
            var box = ScreenBox(Part(LocalBox(c.Rect), entry.Part), m);
            // Within half a pixel: the window's scale is rarely exact in floats.
            if (box.X <= 0.5f && box.Y <= 0.5f && box.Z >= _screenWidth - 0.5f && box.W >= _screenHeight - 0.5f) last = i;
        }
        return last;
    }

    /// <summary>A picture drawn as it is, fully solid where its pixels are, unrotated, unclipped unless <paramref name="clipped"/> may be.</summary>
    private bool SolidOnScreen(int index, in DrawCommand c, out SpriteEntry entry, out Matrix3x2 m, bool clipped = false, bool drawn = true)
    {
        entry = null!;
        m = default;
        if (c.Kind != DrawKind.Sprite || c.SpriteId == null || (c.Clip != default && !clipped) || c.ClipShape != 0 || c.Color.W < 1f) return false;
        if ((c.Fill != FillMethod.None && c.FillAmount < 1f) || c.Sway.X != 0f) return false;
        m = c.World * _worldToScreen;
        entry = EntryOf(index, in c);
        bool ready = Sprites.TryGet(entry, drawn, OnScreen(in c, m));
        // A big picture under the curtain is painted as far as the window will show it.
        if (entry.Big) Sprites.Saw(entry, SeenPart(c.Rect, m));
        if (!ready) return false;
        return m.M12 == 0f && m.M21 == 0f;
    }

    /// <summary>The part of a picture (0..1, y down) inside the window; all of it when it is turned.</summary>
    private Vector4 SeenPart(Vector4 rect, Matrix3x2 m)
    {
        if (m.M12 != 0f || m.M21 != 0f || !Matrix3x2.Invert(m, out var toLocal)) return SpriteEntry.Whole;
        var box = LocalBox(rect);
        var window = ScreenBox(new Vector4(0, 0, _screenWidth, _screenHeight), toLocal);
        float w = box.Z - box.X, h = box.W - box.Y;
        if (w <= 0f || h <= 0f) return SpriteEntry.Whole;
        float x0 = MathF.Max(box.X, window.X), x1 = MathF.Min(box.Z, window.Z);
        float y0 = MathF.Max(box.Y, window.Y), y1 = MathF.Min(box.W, window.W);
        if (x1 <= x0 || y1 <= y0) return SpriteEntry.Unseen;
        return new Vector4((x0 - box.X) / w, (box.W - y1) / h, (x1 - box.X) / w, (box.W - y0) / h);
    }

    private static Vector4 ScreenBox(Vector4 local, Matrix3x2 m)
    {
        var a = Vector2.Transform(new Vector2(local.X, local.Y), m);
        var b = Vector2.Transform(new Vector2(local.Z, local.W), m);
        return new Vector4(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }

    private const float MinPanelShare = 0.01f;

    private readonly Occluders _panels = new();
    private int _backdrop = -1, _item;

    /// <summary>This frame's picture record of each command, found once however many times the frame looks at it.</summary>
    private SpriteEntry?[] _entryOf = Array.Empty<SpriteEntry?>();

    private SpriteEntry EntryOf(int index, in DrawCommand c) => _entryOf[index] ??= Sprites.Entry(c.SpriteId!);

    private void ForgetEntries(int count)
    {
        if (_entryOf.Length < count) _entryOf = new SpriteEntry?[Math.Max(count, _entryOf.Length * 2)];
        else Array.Clear(_entryOf, 0, count);
    }

    /// <summary>
    /// The biggest opaque pictures (or solid parts of sliced panels) drawn after the backdrop, in
    /// window pixels, inside their clip if they have one. Nothing drawn before one of them shows
    /// where it lies: the backdrop and big patches leave those parts out.
    /// </summary>
    private void FindPanels(DrawList list)
    {
        _panels.Clear();
        if ((Shortcuts & RenderShortcuts.BackdropBehindPanels) == 0) return;
        var items = list.Items;
        for (int i = _backdrop + 1; i < items.Length; i++)
        {
            ref readonly var c = ref items[i];
            // A picture in a clip that is off screen is not drawn: asking for it would paint it for nothing.
            var clip = c.Clip == default ? _viewportScissor : ClipOnScreen(c.Clip);
            if (clip.Z <= 0f || clip.W <= 0f) continue;
            if (!SolidOnScreen(i, in c, out var entry, out var m, clipped: true) || !entry.IsReady) continue;
            var box = LocalBox(c.Rect);
            if (c.Sliced && entry.Def!.Slice is { } s)
            {
                if (entry.SolidSlice == default) continue;
                float perLocal = c.SliceScale > 0f ? c.SliceScale : 1f;
                var borders = new Vector4(s.Left, s.Top, s.Right, s.Bottom) / perLocal;
                var solid = entry.SolidSlice / perLocal;
                // Borders squeezed to fit a small panel no longer match the picture's: leave it.
                if (box.Z - box.X <= borders.X + borders.Z || box.W - box.Y <= borders.Y + borders.W) continue;
                // The solid cross: the middle widened into the side borders, and heightened into the top and bottom ones.
                KeepPanel(new Vector4(box.X + solid.X, box.Y + borders.W, box.Z - solid.Z, box.W - borders.Y), m, i, clip);
                KeepPanel(new Vector4(box.X + borders.X, box.Y + solid.W, box.Z - borders.Z, box.W - solid.Y), m, i, clip);
            }
            else if (entry.Opaque) KeepPanel(Part(box, entry.Part), m, i, clip);
            else if (entry.SolidCore != default) KeepPanel(Part(box, entry.SolidCore), m, i, clip);
        }
    }

    /// <summary>Keeps a solid local box among the biggest panels, unless it is too small to be worth its quads.</summary>
    private void KeepPanel(Vector4 local, Matrix3x2 m, int from, Vector4 clip)
    {
        var r = ScreenBox(local, m);
        // Whole pixels well inside the panel: its edges stay drawn over what is below.
        r = new Vector4(MathF.Ceiling(r.X) + 1, MathF.Ceiling(r.Y) + 1, MathF.Floor(r.Z) - 1, MathF.Floor(r.W) - 1);
        // A clipped picture is drawn only inside its clip (x, y, width, height in window pixels).
        r = new Vector4(MathF.Max(r.X, clip.X), MathF.Max(r.Y, clip.Y), MathF.Min(r.Z, clip.X + clip.Z), MathF.Min(r.W, clip.Y + clip.W));
        if (Occluders.Area(r) >= MinPanelShare * _screenWidth * _screenHeight) _panels.Keep(r, from);
    }

    /// <summary>
    /// A big patch of the picture being drawn, less the parts that solid panels drawn after it
    /// will cover: nothing of it would show there. Small patches are drawn whole.
    /// </summary>
    private void EmitUncovered(Patch p, Matrix3x2 m)
    {
        if (_panels.Count == 0 || p.IsEmpty || m.M12 != 0f || m.M21 != 0f)
        {
            EmitPatch(p, m);
            return;
        }
        var box = ScreenBox(p.Local, m);
        if (Occluders.Area(box) < MinPanelShare * _screenWidth * _screenHeight || !_panels.Cut(box, _item, out var pieces))
        {
            EmitPatch(p, m);
            return;
        }
        Matrix3x2.Invert(m, out var toLocal);
        foreach (var piece in pieces) EmitPatch(p.Clip(ScreenBox(piece, toLocal)), m);
    }

    /// <summary>
    /// What the solid panels drawn after a command leave of it (the room's patient behind an open
    /// pop-up): nothing, one smaller rectangle, or all of it. Only plain pictures and rectangles
    /// are judged: texts, swaying and sliced pictures are always drawn whole.
    /// </summary>
    private Cover BehindPanels(int index, in DrawCommand c, Matrix3x2 m, out Vector4 left)
    {
        left = default;
        if ((Shortcuts & RenderShortcuts.HiddenBehindPanels) == 0) return Cover.Whole;
        if (c.Kind == DrawKind.Text || c.Sway.X != 0f || c.Sliced) return Cover.Whole;
        var local = LocalBox(c.Rect);
        if (c.Kind == DrawKind.Sprite && c.SpriteId != null)
        {
            var entry = EntryOf(index, in c);
            if (!Sprites.TryGet(entry, onScreen: OnScreen(in c, m))) return Cover.Whole;
            local = Part(local, entry.Part);
        }
        return _panels.Leaves(Bounds(local, m), index, out left);
    }

    /// <summary>The window box around a local box under any transform, turned or not.</summary>
    private static Vector4 Bounds(Vector4 local, Matrix3x2 m)
    {
        var a = Vector2.Transform(new Vector2(local.X, local.Y), m);
        var b = Vector2.Transform(new Vector2(local.Z, local.Y), m);
        var c = Vector2.Transform(new Vector2(local.X, local.W), m);
        var d = Vector2.Transform(new Vector2(local.Z, local.W), m);
        return new Vector4(MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)), MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)),
            MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X)), MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)));
    }

    /// <summary>The backdrop without the parts the panels will cover: less to fill.</summary>
    private void DrawBackdrop(in DrawCommand c, Matrix3x2 m)
    {
        // Already looked at (and its visible part told) when it was found to cover the window.
        var entry = EntryOf(_item, in c);
        Sprites.TryGet(entry, onScreen: OnScreen(in c, m));
        _batch.Blending(false);
        _batch.Use(entry.Region.Page.TextureId);
        _batch.SetColor(c.Color);
        EmitUncovered(new Patch(Part(LocalBox(c.Rect), entry.Part), entry.Region.Uv), m);
    }

    /// <summary>Limits drawing to a list's viewport (a world rectangle); nothing is drawn while it is off screen.</summary>
    private void ApplyClip(Vector4 clip)
    {
        _clip = clip;
        _batch.Flush();
        if (clip == default)
        {
            _clipVisible = true;
            SetScissor(_viewportScissor);
            return;
        }
        var r = ClipOnScreen(clip);
        _clipVisible = r.Z > 0 && r.W > 0;
        if (_clipVisible) SetScissor(r);
    }

    /// <summary>A clip's scissor in window pixels (x, y, width, height), inside the viewport; empty when it is off screen.</summary>
    private Vector4 ClipOnScreen(Vector4 clip)
    {
        var a = Vector2.Transform(new Vector2(clip.X, clip.Y), _worldToScreen);
        var b = Vector2.Transform(new Vector2(clip.X + clip.Z, clip.Y + clip.W), _worldToScreen);
        float left = MathF.Max(MathF.Min(a.X, b.X), _viewportScissor.X);
        float top = MathF.Max(MathF.Min(a.Y, b.Y), _viewportScissor.Y);
        float right = MathF.Min(MathF.Max(a.X, b.X), _viewportScissor.X + _viewportScissor.Z);
        float bottom = MathF.Min(MathF.Max(a.Y, b.Y), _viewportScissor.Y + _viewportScissor.W);
        if (right <= left || bottom <= top) return default;
        return new Vector4(MathF.Floor(left), MathF.Floor(top), MathF.Ceiling(right - left), MathF.Ceiling(bottom - top));
    }

    /// <summary>
    /// Draws through the picture of a clip shape (a round lens) from here on, or plainly again for
    /// 0. What lies under a mask whose picture is not painted yet is not drawn at all, so nothing
    /// meant to be seen only through the lens shows anywhere else.
    /// </summary>
    private void ApplyClipShape(int shape, DrawList list)
    {
        _clipShape = shape;
        _batch.Flush();
        _mask.End();
        _shapeVisible = true;
        if (shape <= 0 || shape > list.ClipShapeCount) return;
        ref readonly var clip = ref list.ClipShapes[shape - 1];
        var shapeToScreen = clip.World * _worldToScreen;
        _shapeVisible = Sprites.TryGet(clip.SpriteId, out var entry, onScreen: OnScreen(clip.Rect, shapeToScreen));
        if (_shapeVisible && entry.CellUv != null)
        {
            // A mask is read from one piece of texture: kept whole from now on; until then it hides what it would show.
            Sprites.KeepWhole(entry);
            _shapeVisible = false;
        }
        // Without the mask's shader the rectangle clip alone stays, as before.
        if (!_shapeVisible) return;
        // The mask's pixels are trimmed to its visible part: lay them over that part only.
        var part = Part(LocalBox(clip.Rect), entry.Part);
        _mask.Begin(entry.Region, new Vector4(part.X, part.Y, part.Z - part.X, part.W - part.Y), shapeToScreen);
    }

    private void SetScissor(Vector4 r)
    {
        _scissor = r;
        if (_damage != default)
        {
            // Inside the frame's damage as well.
            float x0 = MathF.Max(r.X, _damage.X), y0 = MathF.Max(r.Y, _damage.Y);
            float x1 = MathF.Min(r.X + r.Z, _damage.X + _damage.Z), y1 = MathF.Min(r.Y + r.W, _damage.Y + _damage.W);
            r = new Vector4(x0, y0, MathF.Max(0f, x1 - x0), MathF.Max(0f, y1 - y0));
        }
        _batch.Scissor((int)r.X, (int)r.Y, (int)r.Z, (int)r.W);
    }

    /// <summary>The scissor in force (window pixels: x, y, width, height).</summary>
    private Vector4 _scissor;

    private void Draw(in DrawCommand c, Matrix3x2 m)
    {
        switch (c.Kind)
        {
            case DrawKind.Sprite:
                if (c.SpriteId == null) DrawRect(in c, m);
                else DrawSprite(in c, m);
                break;
            case DrawKind.Rect:
                DrawRect(in c, m);
                break;
            case DrawKind.Text:
                DrawText(in c, m);
                break;
        }
    }

    private void DrawRect(in DrawCommand c, Matrix3x2 m)
    {
        // Any page's white block will do: staying on the bound texture saves a switch.
        var page = CurrentPage() is { HasWhite: true } current ? current : Atlas.FirstPage;
        _batch.Blending(!Opaque(c.Color.W));
        _batch.Use(page.TextureId);
        _batch.SetColor(c.Color);
        var w = page.WhiteUv;
        var local = LocalBox(c.Rect);
        EmitPatch(new Patch(local, new Vector4(w.X, w.Y, w.X, w.Y)), m);
    }

    private AtlasPage? CurrentPage()
    {
        uint id = _batch.CurrentTexture;
        if (id == 0) return null;
        var pages = Atlas.Pages;
        for (int i = 0; i < pages.Count; i++)
            if (pages[i].TextureId == id) return pages[i];
        return null;
    }

    private void DrawSprite(in DrawCommand c, Matrix3x2 m)
    {
        if (c.Fill != FillMethod.None && c.FillAmount <= 0f) return;
        // The command being drawn is the frame's item number _item.
        var entry = EntryOf(_item, in c);
        bool ready = Sprites.TryGet(entry, onScreen: OnScreen(in c, m));
        if (entry.Big) Sprites.Saw(entry, SeenPart(c.Rect, m));
        if (!ready)
        {
            if (entry.Def != null && !entry.Broken) LastMissing++;
            return;
        }
        var region = entry.Region;
        _batch.Blending(!(entry.Opaque && Opaque(c.Color.W)));
        _batch.Use(region.Page.TextureId);
        _batch.SetColor(c.Color);
        var local = LocalBox(c.Rect);
        var uv = region.Uv;
        bool filling = c.Fill != FillMethod.None && c.FillAmount < 1f;

        if (filling && c.Fill == FillMethod.Radial360 && entry.CellUv != null)
        {
            // Filled round from one piece of texture: kept whole from now on; not drawn meanwhile.
            Sprites.KeepWhole(entry);
            return;
        }
        if (filling && c.Fill == FillMethod.Radial360)
        {
            // Pictures filled round (dials, clocks) are round: their visible box keeps the centre.
            DrawRadial(Part(local, entry.Part), uv, c.FillAmount, c.FillFromEnd, m);
            return;
        }
        if (c.Sway.X != 0f && !filling && !c.Sliced)
        {
            if (entry.Cells != null) DrawSwayRuns(local, entry, uv, c.Sway, m);
            else DrawSway(local, entry.Part, uv, c.Sway, m);
            return;
        }
        var clip = FillClip(local, filling ? c.Fill : FillMethod.None, c.FillAmount, c.FillFromEnd);
        var slice = entry.Def!.Slice;
        if (c.Sliced && slice is { } s)
        {
            float perLocal = c.SliceScale > 0f ? c.SliceScale : 1f;
            var borders = new Vector4(s.Left, s.Top, s.Right, s.Bottom) / perLocal;
            var def = entry.Def;
            var uvBorders = new Vector4(
                s.Left / def.Width * (uv.Z - uv.X), s.Top / def.Height * (uv.W - uv.Y),
                s.Right / def.Width * (uv.Z - uv.X), s.Bottom / def.Height * (uv.W - uv.Y));
            int n = NineSlice.Build(c.Rect, uv, borders, uvBorders, _patches);
            for (int i = 0; i < n; i++) EmitUncovered(filling ? _patches[i].Clip(clip) : _patches[i], m);
            return;
        }
        var shown = Part(local, entry.Part);
        if (entry.Cells is { } cells)
        {
            var packed = entry.CellUv;
            for (int i = 0; i < cells.Length; i++)
            {
                var cell = new Patch(Part(shown, cells[i]), packed != null ? packed[i] : SubUv(uv, cells[i]));
                EmitUncovered(filling ? cell.Clip(clip) : cell, m);
            }
            return;
        }
        var whole = new Patch(shown, uv);
        EmitUncovered(filling ? whole.Clip(clip) : whole, m);
    }

    private static Vector4 SubUv(Vector4 uv, Vector4 part)
    {
        float du = uv.Z - uv.X, dv = uv.W - uv.Y;
        return new Vector4(uv.X + part.X * du, uv.Y + part.Y * dv, uv.X + part.Z * du, uv.Y + part.W * dv);
    }

    // Through a shape mask nothing is opaque: its edge and outside are see-through.
    private bool Opaque(float alpha) => alpha >= 1f && (Shortcuts & RenderShortcuts.OpaqueWithoutBlending) != 0 && !_mask.IsOn;

    /// <summary>The local box of the part of a picture its pixels hold (part: 0..1, left, top, right, bottom, y down).</summary>
    private static Vector4 Part(Vector4 box, Vector4 part)
    {
        float w = box.Z - box.X, h = box.W - box.Y;
        return new Vector4(box.X + part.X * w, box.W - part.W * h, box.X + part.Z * w, box.W - part.Y * h);
    }

    /// <summary>
    /// The window pixels a picture's whole box covers, across and up, turned or not: it is painted
    /// that big. Nothing for a nine-sliced one, whose borders keep their painted size however big
    /// the panel is: it is painted at full size.
    /// </summary>
    private static Vector2 OnScreen(in DrawCommand c, Matrix3x2 m) => c.Sliced ? default : OnScreen(c.Rect, m);

    private static Vector2 OnScreen(Vector4 rect, Matrix3x2 m) => new(
        MathF.Abs(rect.Z) * MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12),
        MathF.Abs(rect.W) * MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22));

    private static Vector4 LocalBox(Vector4 rect)
    {
        float x0 = MathF.Min(rect.X, rect.X + rect.Z), x1 = MathF.Max(rect.X, rect.X + rect.Z);
        float y0 = MathF.Min(rect.Y, rect.Y + rect.W), y1 = MathF.Max(rect.Y, rect.Y + rect.W);
        return new Vector4(x0, y0, x1, y1);
    }

    /// <summary>The visible part of a picture filled horizontally (from the left) or vertically (from the bottom).</summary>
    private static Vector4 FillClip(Vector4 box, FillMethod fill, float amount, bool fromEnd)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        if (fill == FillMethod.Horizontal)
        {
            float w = (box.Z - box.X) * amount;
            return fromEnd ? new Vector4(box.Z - w, float.MinValue, float.MaxValue, float.MaxValue)
                           : new Vector4(float.MinValue, float.MinValue, box.X + w, float.MaxValue);
        }
        if (fill == FillMethod.Vertical)
        {
            float h = (box.W - box.Y) * amount;
            return fromEnd ? new Vector4(float.MinValue, box.W - h, float.MaxValue, float.MaxValue)
                           : new Vector4(float.MinValue, float.MinValue, float.MaxValue, box.Y + h);
        }
        return Patch.NoClip;
    }

    private void EmitPatch(Patch p, Matrix3x2 m)
    {
        if (p.IsEmpty) return;
        var l = p.Local;
        var tl = Vector2.Transform(new Vector2(l.X, l.W), m);
        var bl = Vector2.Transform(new Vector2(l.X, l.Y), m);
        var br = Vector2.Transform(new Vector2(l.Z, l.Y), m);
        var tr = Vector2.Transform(new Vector2(l.Z, l.W), m);
        if (OffScreen(tl, bl, br, tr)) return;
        var uv = p.Uv;
        _batch.Quad(tl, new Vector2(uv.X, uv.Y), bl, new Vector2(uv.X, uv.W), br, new Vector2(uv.Z, uv.W), tr, new Vector2(uv.Z, uv.Y));
    }

    private bool OffScreen(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        float minX = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X));
        float maxX = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
        float minY = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y));
        float maxY = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
        return maxX < 0 || maxY < 0 || minX > _screenWidth || minY > _screenHeight;
    }

    private void DrawRadial(Vector4 box, Vector4 uv, float amount, bool counterClockwise, Matrix3x2 m)
    {
        int n = RadialFill.Build(amount, counterClockwise, _fan);
        float w = box.Z - box.X, h = box.W - box.Y;
        for (int i = 0; i + 2 < n; i += 3)
        {
            var a = _fan[i];
            var b = _fan[i + 1];
            var d = _fan[i + 2];
            var pa = Vector2.Transform(new Vector2(box.X + a.X * w, box.Y + a.Y * h), m);
            var pb = Vector2.Transform(new Vector2(box.X + b.X * w, box.Y + b.Y * h), m);
            var pd = Vector2.Transform(new Vector2(box.X + d.X * w, box.Y + d.Y * h), m);
            _batch.Quad(pa, FanUv(a, uv), pb, FanUv(b, uv), pd, FanUv(d, uv), pd, FanUv(d, uv));
        }
    }

    private static Vector2 FanUv(Vector2 unit, Vector4 uv) =>
        new(uv.X + (uv.Z - uv.X) * unit.X, uv.W + (uv.Y - uv.W) * unit.Y);

    /// <summary>
    /// A swaying picture as a strip of quads. Sway is (amplitude in local units, phase in radians,
    /// pivot x, pivot y) with the pivot in 0..1 of the picture, y down. A pivot nearer the top or
    /// bottom edge bends the picture sideways; one nearer the left or right edge bends it up and down.
    /// </summary>
    /// <summary>A swaying picture with holes: only its visible cells, each leaning with its band as the whole strip would.</summary>
    private void DrawSwayRuns(Vector4 whole, SpriteEntry entry, Vector4 uv, Vector4 sway, Matrix3x2 m)
    {
        var part = entry.Part;
        float amplitude = sway.X, phase = sway.Y, px = sway.Z, py = sway.W;
        bool alongY = MathF.Abs(py - 0.5f) >= MathF.Abs(px - 0.5f);
        if (alongY && entry.RowBands == null) entry.RowBands = SwayBands.Of(entry.Cells!, true, out entry.RowSources);
        if (!alongY && entry.ColumnBands == null) entry.ColumnBands = SwayBands.Of(entry.Cells!, false, out entry.ColumnSources);
        var pieces = alongY ? entry.RowBands! : entry.ColumnBands!;
        var sources = alongY ? entry.RowSources! : entry.ColumnSources!;
        var packed = entry.CellUv;
        var box = Part(whole, part);
        float w = whole.Z - whole.X, h = whole.W - whole.Y;
        float pivot = alongY ? py : px;
        const int n = SwayBend.Segments;
        for (int piece = 0; piece < pieces.Length; piece++)
        {
            var p = pieces[piece];
            // The piece's texture box: in the whole region, or in the strip it was cut from when packed.
            var puv = packed == null ? SubUv(uv, p) : SubUv(packed[sources[piece]], Inside(p, entry.Cells![sources[piece]]));
            // Along the bend: the piece's two ends, inside its band; across: its own extent.
            float from = alongY ? p.Y : p.X, to = alongY ? p.W : p.Z;
            float start = alongY ? p.X : p.Y, end = alongY ? p.Z : p.W;
            int k = SwayBands.BandOf(from, to);
            float s0 = k / (float)n, s1 = (k + 1) / (float)n;
            float off0 = SwayBend.Offset(Along(part, alongY, s0), pivot, amplitude, phase);
            float off1 = SwayBend.Offset(Along(part, alongY, s1), pivot, amplitude, phase);
            // The band is straight: the offset runs evenly between its edges.
            float offFrom = off0 + (off1 - off0) * ((from - s0) * n), offTo = off0 + (off1 - off0) * ((to - s0) * n);
            float tFrom = Along(part, alongY, from), tTo = Along(part, alongY, to);
            if (alongY)
            {
                float y0 = whole.W - tFrom * h, y1 = whole.W - tTo * h;
                float x0 = box.X + (box.Z - box.X) * start, x1 = box.X + (box.Z - box.X) * end;
                float v0 = puv.Y, v1 = puv.W, u0 = puv.X, u1 = puv.Z;
                _batch.Quad(
                    Vector2.Transform(new Vector2(x0 + offFrom, y0), m), new Vector2(u0, v0),
                    Vector2.Transform(new Vector2(x0 + offTo, y1), m), new Vector2(u0, v1),
                    Vector2.Transform(new Vector2(x1 + offTo, y1), m), new Vector2(u1, v1),
                    Vector2.Transform(new Vector2(x1 + offFrom, y0), m), new Vector2(u1, v0));
            }
            else
            {
                float x0 = whole.X + tFrom * w, x1 = whole.X + tTo * w;
                float yTop = box.W - (box.W - box.Y) * start, yBottom = box.W - (box.W - box.Y) * end;
                float u0 = puv.X, u1 = puv.Z, vTop = puv.Y, vBottom = puv.W;
                _batch.Quad(
                    Vector2.Transform(new Vector2(x0, yTop + offFrom), m), new Vector2(u0, vTop),
                    Vector2.Transform(new Vector2(x0, yBottom + offFrom), m), new Vector2(u0, vBottom),
                    Vector2.Transform(new Vector2(x1, yBottom + offTo), m), new Vector2(u1, vBottom),
                    Vector2.Transform(new Vector2(x1, yTop + offTo), m), new Vector2(u1, vTop));
            }
        }
    }

    /// <summary>A box (left, top, right, bottom) as fractions of a bigger box that holds it.</summary>
    private static Vector4 Inside(Vector4 inner, Vector4 outer)
    {
        float w = outer.Z - outer.X, h = outer.W - outer.Y;
        return new Vector4((inner.X - outer.X) / w, (inner.Y - outer.Y) / h, (inner.Z - outer.X) / w, (inner.W - outer.Y) / h);
    }

    /// <summary>A point along the bend, 0..1 of the picture's visible part, as 0..1 of the whole picture.</summary>
    private static float Along(Vector4 part, bool alongY, float s) => alongY ? part.Y + (part.W - part.Y) * s : part.X + (part.Z - part.X) * s;

    private void DrawSway(Vector4 whole, Vector4 part, Vector4 uv, Vector4 sway, Matrix3x2 m)
    {
        float amplitude = sway.X, phase = sway.Y, px = sway.Z, py = sway.W;
        bool alongY = MathF.Abs(py - 0.5f) >= MathF.Abs(px - 0.5f);
        // The bend is measured along the whole picture; the strip covers only its visible part.
        var box = Part(whole, part);
        float w = whole.Z - whole.X, h = whole.W - whole.Y;
        const int n = SwayBend.Segments;
        Vector2 prevA = default, prevB = default, prevTa = default, prevTb = default;
        for (int k = 0; k <= n; k++)
        {
            float s = k / (float)n;
            float t = alongY ? part.Y + (part.W - part.Y) * s : part.X + (part.Z - part.X) * s;
            float off = SwayBend.Offset(t, alongY ? py : px, amplitude, phase);
            Vector2 a, b, ta, tb;
            if (alongY)
            {
                // Row k from the top: a on the left, b on the right.
                float y = whole.W - t * h;
                float v = uv.Y + (uv.W - uv.Y) * s;
                a = Vector2.Transform(new Vector2(box.X + off, y), m);
                b = Vector2.Transform(new Vector2(box.Z + off, y), m);
                ta = new Vector2(uv.X, v);
                tb = new Vector2(uv.Z, v);
            }
            else
            {
                // Column k from the left: a at the top, b at the bottom.
                float x = whole.X + t * w;
                float u = uv.X + (uv.Z - uv.X) * s;
                a = Vector2.Transform(new Vector2(x, box.W + off), m);
                b = Vector2.Transform(new Vector2(x, box.Y + off), m);
                ta = new Vector2(u, uv.Y);
                tb = new Vector2(u, uv.W);
            }
            if (k > 0)
            {
                if (alongY) _batch.Quad(prevA, prevTa, a, ta, b, tb, prevB, prevTb);
                else _batch.Quad(prevA, prevTa, prevB, prevTb, b, tb, a, ta);
            }
            prevA = a;
            prevB = b;
            prevTa = ta;
            prevTb = tb;
        }
    }

    private void DrawText(in DrawCommand c, Matrix3x2 m)
    {
        if (string.IsNullOrEmpty(c.Text) || c.FontSize <= 0f) return;
        // Pixels per local unit along the text's up axis.
        float pixelsPerLocal = MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22);
        var face = Fonts.Pick(c.FontSize * pixelsPerLocal * _glyphScale);
        if (face == null) return;
        _batch.Blending(true);
        _batch.Use(face.Region.Page.TextureId);
        _batch.SetColor(c.Color);
        var sink = new GlyphEmitter(this, face, m);
        TextLayout.Layout(c.Text, face, c.FontSize, c.Rect, c.Align, ref sink);
    }

    private void EmitGlyph(FontFace face, int index, Vector4 local, Matrix3x2 m)
    {
        var r = face.Region;
        float pw = r.Page.Width, ph = r.Page.Height;
        float u0 = (r.X + face.BoxX(index)) / pw, v0 = (r.Y + face.BoxY(index)) / ph;
        float u1 = u0 + face.BoxWidth(index) / pw, v1 = v0 + face.BoxHeight(index) / ph;
        EmitPatch(new Patch(local, new Vector4(u0, v0, u1, v1)), m);
    }

    private readonly struct GlyphEmitter : IGlyphSink
    {
        private readonly Renderer _renderer;
        private readonly FontFace _face;
        private readonly Matrix3x2 _m;

        public GlyphEmitter(Renderer renderer, FontFace face, Matrix3x2 m)
        {
            _renderer = renderer;
            _face = face;
            _m = m;
        }

        public void Glyph(int index, float x0, float y0, float x1, float y1) =>
            _renderer.EmitGlyph(_face, index, new Vector4(x0, y0, x1, y1), _m);
    }

    public void Dispose()
    {
        _mask.Dispose();
        UnloadTarget();
        Atlas.Dispose();
    }
}
