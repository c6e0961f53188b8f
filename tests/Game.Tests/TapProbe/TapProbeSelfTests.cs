using BubbleReef.Engine.Audio;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;
using BubbleReef.Engine.Hosting;
using BubbleReef.Engine.UI;

namespace BubbleReef.Game.Tests.TapProbe;

/// <summary>The probe itself, on a small scene whose faults are known: it must find each of them and nothing else.</summary>
public sealed class TapProbeSelfTests
{
    [Fact]
    public void The_probe_measures_each_area_to_the_unit_and_finds_every_silent_or_still_one()
    {
        var state = new TapProbeState("Fixture", () =>
        {
            var host = new HeadlessHost(scenes => scenes.Register("Fixture", scene =>
            {
                var canvas = Ui.CreateCanvas(scene);
                // Positions are from the canvas centre; sizes in canvas units.
                Answer(Ui.Image(canvas, "Good", null, -600, 0, 120, 140).Owner, moves: true, sounds: true);
                Answer(Ui.Image(canvas, "Small", null, -200, 0, 84, 84).Owner, moves: true, sounds: true);
                Answer(Ui.Image(canvas, "Quiet", null, 200, 0, 150, 150).Owner, moves: true, sounds: false);
                Answer(Ui.Image(canvas, "Stiff", null, 600, 0, 150, 150).Owner, moves: false, sounds: true);
                // A picture that takes no touch is not a tap area at all.
                Ui.Image(canvas, "Picture", null, 0, 350, 60, 60);
            }));
            host.Start("Fixture");
            return host;
        });

        using var host = state.Build();
        var areas = TapProbe.FindAreas(host);
        var good = Assert.Single(areas, a => a.Path == "Canvas/Good");
        Assert.Equal(120f, good.Width, 0.5f);
        Assert.Equal(140f, good.Height, 0.5f);
        Assert.Equal(4, areas.Count);

        var found = TapProbe.Probe(state).Select(f => $"{f.Path} {f.Fault}").Order();
        Assert.Equal(["Canvas/Quiet Silent", "Canvas/Small Small", "Canvas/Stiff Still"], found);
    }

    private static void Answer(SceneObject obj, bool moves, bool sounds)
    {
        var answer = obj.AddComponent<Answering>();
        answer.Moves = moves;
        if (sounds) answer.Sound = obj.AddComponent<AudioSource>();
        if (answer.Sound != null) answer.Sound.Clip = new AudioClip("pop", 0.2f);
    }

    /// <summary>Answers a press by jumping up a little and playing its sound, as it is told.</summary>
    private sealed class Answering : Component, IPressHandler
    {
        public bool Moves;
        public AudioSource? Sound;

        public void OnPress(PointerEvent e)
        {
            if (Moves) Owner.LocalPosition += new System.Numerics.Vector3(0, 10, 0);
            Sound?.Play();
        }
    }
}
