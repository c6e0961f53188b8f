/*
 * Checks that contact tracking and point queries allocate nothing once their storage has grown. A
 * row of 120 colliders, half of them swinging up and down, keeps making and breaking contacts;
 * after 300 warm-up frames the test measures 600 more on the calling thread.
 */
using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Physics;
using BubbleReef.Engine.Tests.Core;

namespace BubbleReef.Engine.Tests.Physics;

[Collection(BubbleReef.Engine.Tests.AllocationMeasurements.Name)]
public sealed class NoAllocationTests
{
    private sealed class Counter : Component, IContactListener
    {
        /// <summary>
        /// Static so that the counters add up over all 120 objects; the test sets them to zero
        /// after the warm-up, just before measuring.
        /// </summary>
        public static int Begins, Stays, Ends;
        public void OnContactBegin(Collider2D other) => Begins++;
        public void OnContactStay(Collider2D other) => Stays++;
        public void OnContactEnd(Collider2D other) => Ends++;
    }

    private sealed class Swing : Component
    {
        public float Phase;

        protected internal override void OnFixedStep()
        {
            var p = Owner.LocalPosition;
            Owner.LocalPosition = new Vector3(p.X, MathF.Sin(Clock.Time * 3f + Phase) * 2f, 0f);
        }
    }

    [Fact]
    public void Contacts_that_keep_beginning_and_ending_allocate_nothing_once_warm()
    {
        using var host = TestScene.LoadStepped(scene =>
        {
            for (int i = 0; i < 120; i++)
            {
                var o = scene.CreateObject("C" + i);
                o.LocalPosition = new Vector3(i * 0.4f, 0f, 0f);
                if (i % 3 == 0)
                {
                    o.AddComponent<BoxCollider2D>().Size = new Vector2(0.5f, 0.3f);
                    o.LocalEulerAngles = new Vector3(0f, 0f, i * 7f);
                }
                else o.AddComponent<CircleCollider2D>().Radius = 0.3f;
                o.AddComponent<Counter>();
                // Even objects swing while their odd neighbours stay at y = 0, so contacts come
                // and go. Using i as the phase keeps the swings from moving in step.
                if (i % 2 == 0) o.AddComponent<Swing>().Phase = i;
            }
        });
        var found = new List<Collider2D>(64);
        host.Frames(300);
        Counter.Begins = Counter.Stays = Counter.Ends = 0;

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int f = 0; f < 600; f++)
        {
            host.Frame();
            Physics2D.OverlapPoint(new Vector2(f % 48 * 0.4f, 0.1f));
            found.Clear();
            Physics2D.OverlapPointAll(new Vector2(f % 48 * 0.4f, 0f), found);
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Shows that the measured frames really had contact traffic; a scene at rest would
        // allocate nothing and prove little.
        Assert.True(Counter.Begins > 100 && Counter.Ends > 100 && Counter.Stays > 100, $"{Counter.Begins}/{Counter.Stays}/{Counter.Ends}");
        Assert.Equal(0, allocated);
    }
}
