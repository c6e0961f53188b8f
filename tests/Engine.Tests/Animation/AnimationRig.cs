using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Hosting;

namespace BubbleReef.Engine.Tests.Animation;

/// <summary>A headless run of one small scene, with frames of a fixed length (0.1 s unless told otherwise).</summary>
internal sealed class AnimationRig : IDisposable
{
    public AnimationRig(Action<Scene> build, float frameSeconds = 0.1f)
    {
        Host = new HeadlessHost(scenes => scenes.Register("Test", scene => build(scene)), frameSeconds: frameSeconds);
        Host.Runtime.Scenes.LoadNow("Test");
    }

    public HeadlessHost Host { get; }

    public void Frame() => Host.Frame();

    public void Frames(int count) => Host.Frames(count);

    public SceneObject Get(string path) => Host.Get(path);

    public AnimationController Controller(string path) => Get(path).GetComponent<AnimationController>()!;

    public T Component<T>(string path) where T : class => Get(path).GetComponent<T>()!;

    public IReadOnlyList<string> Log => Host.LogLines.Lines;

    /// <summary>A root object "Obj" with an event recorder and a controller holding the given states.</summary>
    public static AnimationRig WithStates(params (string Name, AnimationClip Clip)[] states) => WithStates(0.1f, states);

    public static AnimationRig WithStates(float frameSeconds, params (string Name, AnimationClip Clip)[] states) =>
        new(scene =>
        {
            var obj = scene.CreateObject("Obj");
            obj.AddComponent<EventRecorder>();
            var anim = obj.AddComponent<AnimationController>();
            foreach (var (name, clip) in states) anim.AddState(name, clip);
        }, frameSeconds);

    public void Dispose() => Host.Dispose();
}
