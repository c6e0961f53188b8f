/*
 * Runs the main scene without a window and compares the rays' angles after each frame, to show
 * that at most one ray changes per frame and that each changes at its expected rate.
 */
using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Game.Shell.Scenes;

namespace BubbleReef.Game.Tests.Shell;

public class MenuPosesTests
{
    [Fact]
    public void The_light_rays_take_turns_so_no_frame_moves_two_of_them_and_each_still_sways()
    {
        using var host = ShellRun.In(SceneNames.MainScene);
        host.Run(2f);
        var rays = Enumerable.Range(0, MainMenuData.LightRayXs.Length).Select(i => host.Get("Ray" + i)).ToArray();
        var last = rays.Select(r => r.LocalEulerAngles).ToArray();
        var moves = new int[rays.Length];
        // The range at the end counts on 240 frames being four seconds, 60 to the second, so
        // change the two together.
        for (int frame = 0; frame < 240; frame++)
        {
            host.Frame();
            int movedNow = 0;
            for (int i = 0; i < rays.Length; i++)
            {
                Vector3 now = rays[i].LocalEulerAngles;
                if (now == last[i]) continue;
                movedNow++;
                moves[i]++;
                last[i] = now;
            }
            Assert.True(movedNow <= 1, $"frame {frame}: {movedNow} rays moved together");
        }
        // Four seconds at its own pace each, give or take the first and last step.
        Assert.All(moves, m => Assert.InRange(m, 4 * MainMenuData.LightRayPosesPerSecond - 2, 4 * MainMenuData.LightRayPosesPerSecond + 1));
    }
}
