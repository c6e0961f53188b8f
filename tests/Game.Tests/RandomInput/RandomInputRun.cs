using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Hosting;
using BubbleReef.Engine.Input;
using BubbleReef.Engine.Physics;
using BubbleReef.Engine.Storage;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Ads.Network;
using BubbleReef.Game.Tests.Ads;
using BubbleReef.Game.Tests.Shell;

namespace BubbleReef.Game.Tests.RandomInput;

/// <summary>
/// A headless run of one scene driven by random events from a fixed seed (among them drags
/// broken off in the middle by the back key or by a pause and resume). After every event it
/// checks that no error was logged, that no game component was left switched off, and that
/// every stored value is one the game can read back. Quitting restarts the game on the same
/// device; wandering off to other scenes is allowed for a while, then the scene is opened again.
/// </summary>
internal sealed class RandomInputRun : IDisposable
{
    private const int EventsAwayBeforeReturning = 150;

    private readonly RandomInputScene _scene;
    private readonly Random _dice;
    private readonly SettingsStore _store;
    private readonly string? _dataFolder;
    private readonly HeldAdSource _ads = new();
    private readonly List<Button> _buttons = new();
    private readonly List<Collider2D> _colliders = new();
    private readonly List<Component> _switchedOnAtStart = new();
    private readonly List<string> _recent = new();
    private HeadlessHost _host = null!;
    private string _startedScene = "";
    private int _eventsAway;
    private int _logChecked;

    public RandomInputRun(RandomInputScene scene)
    {
        _scene = scene;
        _dice = new Random(scene.Seed);
        // A scene that keeps things on the disk (the album) gets a data folder of its own.
        _dataFolder = scene.OnDisk ? Path.Combine(Path.GetTempPath(), "bubble-reef-random-" + Guid.NewGuid().ToString("N")) : null;
        _store = _dataFolder != null ? new SettingsStore(_dataFolder) : new SettingsStore();
        StartGame();
    }

    public void Play(int events)
    {
        for (int i = 0; i < events; i++)
        {
            string what = OneEvent();
            Remember($"{i}: {what} in {_host.SceneName}");
            Check();
            if (_host.Runtime.QuitRequested) StartGame();
            else ReturnWhenAwayTooLong();
        }
    }

    public void Dispose()
    {
        _host.Dispose();
        if (_dataFolder != null && Directory.Exists(_dataFolder)) Directory.Delete(_dataFolder, recursive: true);
    }

    // ---------- the game ----------

    private void StartGame()
    {
        _host?.Dispose();
        // Every start finds the device as the table says (a new day, no hints), on top of what the game stored.
        _scene.Device?.Invoke(_store);
        _host = ShellRun.NewHost(_store, gatedLinks: true);
        AdNetwork.Source = _ads;
        _logChecked = 0;
        _host.Start(GameSetup.FirstScene);
        if (_scene.Name != GameSetup.FirstScene) Open(_scene.Name);
        else RecordSwitchedOn();
    }

    private void Open(string scene)
    {
        _host.Runtime.Scenes.Load(scene);
        _host.Frames(2);
        _eventsAway = 0;
        RecordSwitchedOn();
    }

    private void ReturnWhenAwayTooLong()
    {
        if (_host.SceneName != _startedScene) RecordSwitchedOn();
        bool away = _scene.Name != GameSetup.FirstScene && _host.SceneName != _scene.Name;
        _eventsAway = away ? _eventsAway + 1 : 0;
        if (_eventsAway > EventsAwayBeforeReturning) Open(_scene.Name);
    }

    // ---------- events ----------

    private string OneEvent()
    {
        int kind = _dice.Next(100);
        if (kind < 30) return TapSomewhere();
        if (kind < 62) return TapSomething();
        if (kind < 67) return DragSomewhere();
        if (kind < 72) return DragAndBreakOff();
        if (kind < 77) { _host.KeyTap(Key.Escape); return "back key"; }
        if (kind < 80) { _host.Pause(); _host.Frame(); _host.Resume(); _host.Frame(); return "pause and resume"; }
        if (kind < 85) return AnswerAds();
        float seconds = (float)_dice.NextDouble() * 1.5f;
        _host.Run(seconds);
        return $"wait {seconds:F2}";
    }

    private string TapSomewhere()
    {
        var (x, y) = (_dice.Next(0, 1920), _dice.Next(0, 1080));
        _host.TapAt(x, y);
        return $"tap at {x} {y}";
    }

    // A button or a collider that a finger could reach now: the pop-ups, the gate, the hidden objects.
    private string TapSomething()
    {
        var target = Reachable();
        if (target == null) return TapSomewhere();
        var path = target.Path;
        _host.Tap(target);
        return $"tap {path}";
    }

    private SceneObject? Reachable()
    {
        _buttons.Clear();
        _colliders.Clear();
        foreach (var root in Roots())
        {
            root.GetComponentsInChildren(_buttons);
            root.GetComponentsInChildren(_colliders);
        }
        _buttons.RemoveAll(b => !b.IsInteractable);
        _colliders.RemoveAll(c => !c.IsActiveAndEnabled);
        // A child's finger goes to what is in front: the buttons of an open pop-up come up more often.
        int behind = _buttons.Count;
        for (int i = 0; i < behind; i++)
            if (_buttons[i].Owner.Path.Contains("/PopUps/", StringComparison.Ordinal)) _buttons.AddRange(Enumerable.Repeat(_buttons[i], 4));
        int count = _buttons.Count + _colliders.Count;
        if (count == 0) return null;
        int pick = _dice.Next(count);
        return pick < _buttons.Count ? _buttons[pick].Owner : _colliders[pick - _buttons.Count].Owner;
    }

    private string DragSomewhere()
    {
        var from = new Vector2(_dice.Next(0, 1920), _dice.Next(0, 1080));
        var to = new Vector2(_dice.Next(0, 1920), _dice.Next(0, 1080));
        float seconds = 0.05f + (float)_dice.NextDouble() * 0.5f;
        _host.DragAt(from, to, seconds);
        return $"drag {from} to {to}";
    }

    // A finger held and moving when the back key comes, or the window goes away and back: from
    // something a finger could reach now (a tool, a button) or from anywhere, on towards anywhere.
    private string DragAndBreakOff()
    {
        var target = Reachable();
        var from = target != null && _dice.Next(2) == 0
            ? _host.Runtime.Camera.ScreenToCanvas(_host.ScreenPointOf(target))
            : new Vector2(_dice.Next(0, 1920), _dice.Next(0, 1080));
        var to = new Vector2(_dice.Next(0, 1920), _dice.Next(0, 1080));
        int frames = 4 + _dice.Next(30), breakAt = 1 + _dice.Next(frames - 1);
        bool back = _dice.Next(2) == 0;
        _host.PressAt(from.X, from.Y);
        for (int i = 1; i <= frames; i++)
        {
            var at = Vector2.Lerp(from, to, i / (float)frames);
            _host.MoveTo(at.X, at.Y);
            if (i != breakAt) continue;
            if (back) _host.KeyTap(Key.Escape);
            else
            {
                _host.Pause();
                _host.Frame();
                _host.Resume();
            }
        }
        _host.Release();
        return $"drag {from} to {to} with {(back ? "the back key" : "a pause")} at frame {breakAt} of {frames}";
    }

    private string AnswerAds()
    {
        bool fill = _dice.Next(2) == 0;
        _ads.AnswerAll(fill ? null : AdNetwork.NoFillMessage);
        _host.Frame();
        return fill ? "ads filled" : "ads not filled";
    }

    private IEnumerable<SceneObject> Roots()
    {
        foreach (var root in _host.Runtime.Scenes.Kept.Roots) yield return root;
        if (_host.Runtime.Scenes.ActiveScene is { } scene)
            foreach (var root in scene.Roots) yield return root;
    }

    // ---------- checks ----------

    private void RecordSwitchedOn()
    {
        _startedScene = _host.SceneName;
        _switchedOnAtStart.Clear();
        var all = new List<Component>();
        foreach (var root in Roots()) root.GetComponentsInChildren(all, includeInactive: true);
        foreach (var c in all)
            if (c.Enabled && c.GetType().Assembly == typeof(GameSetup).Assembly) _switchedOnAtStart.Add(c);
    }

    private void Check()
    {
        var lines = _host.LogLines.Lines;
        for (; _logChecked < lines.Count; _logChecked++)
            if (lines[_logChecked].StartsWith("Error", StringComparison.Ordinal)) Fail($"an error was logged: {lines[_logChecked]}");

        foreach (var c in _switchedOnAtStart)
            if (c.IsAlive && !c.Enabled && !MayRest(c)) Fail($"{c.GetType().Name} on {c.Owner.Path} was left switched off");

        if (StoredValueRules.FirstBroken(_store) is { } broken) Fail($"a stored value is out of range: {broken}");
        foreach (var child in BubbleReef.Game.Children.Family.Numbers)
            if (StoredValueRules.FirstBroken(BubbleReef.Game.Children.Family.StoreOf(child)) is { } theirs) Fail($"a stored value of child {child} is out of range: {theirs}");

        if (_scene.Holds?.Invoke(_host) is { } why) Fail(why);
    }

    // A scene visited on the way may switch some of its components off by itself too.
    private bool MayRest(Component c)
    {
        if (_scene.MayRest?.Invoke(c) == true) return true;
        foreach (var row in RandomInputScenes.Scenes)
            if (row.Name == _host.SceneName && row.MayRest?.Invoke(c) == true) return true;
        return false;
    }

    private void Remember(string what)
    {
        _recent.Add(what);
        if (_recent.Count > 12) _recent.RemoveAt(0);
    }

    private void Fail(string why) =>
        Assert.Fail($"{_scene}: {why}\nthe last events:\n  {string.Join("\n  ", _recent)}");
}
