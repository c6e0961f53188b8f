/*
 * Checks how ObjectMovementScript steers a swimmer: the push, tilt and turn at the borders, the
 * setup done by InitializeMovement, and the chain of timed redirects. Each test builds a SwimTank,
 * places the body, moves it by whole steps and reads back position, tilt, heading and whether a
 * redirect is pending. A swimmer moves against its translationVector, so a heading of +X carries
 * it left; the expected signs below rest on that. Seeds fix the random draws, and where a draw
 * decides the result the tests check a range.
 */
using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Game.Common.Swimming;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Tests.Common.Swimming;

public class ObjectMovementTests
{
    [Theory]
    [InlineData(1f, 0, 0)]   // facing right: the tilt turns the nose down
    [InlineData(-1f, 0, 0)]  // mirrored: the same tilt the other way
    [InlineData(1f, 2, 0)]   // other draws of the dice keep to the same ranges
    [InlineData(-1f, 5, 0)]
    public void At_the_top_a_swimmer_is_pushed_down_a_fiftieth_of_its_speed_and_tilted_away_from_the_surface(float facing, int seed, int _)
    {
        using var tank = SwimTank.Start(new Vector2(0f, SwimTank.Top), seed: seed);
        tank.Body.LocalScale = new Vector3(facing, 1f, 1f);
        tank.Fish.translationVector = new Vector3(facing, 0f, 0f);

        tank.Step();

        // At speed 10 the push is 10 / 50 = 0.2 down, while the step itself moves the body 10 /
        // 100 = 0.1 against its heading.
        Assert.Equal(SwimTank.Top - 10f / 50f, tank.Body.LocalPosition.Y, 4);
        Assert.Equal(-facing * 10f / 100f, tank.Body.LocalPosition.X, 4);
        // Multiplying by the facing undoes the mirroring, so one range serves both directions: 2
        // to 20 downwards, with 0.001 spare for rounding.
        float tilt = tank.Tilt * facing;
        Assert.InRange(tilt, -20.001f, -1.999f);
        Assert.True(tank.RedirectPending);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Near_either_end_of_the_surface_or_the_floor_a_swimmer_always_turns_round(int seed)
    {
        // Each point gets a new tank, so a turn at one cannot affect the next. The start heading
        // is +X, which means swimming left: at x = 150 the fish is already leaving that end and
        // must turn all the same.
        foreach (var at in new[] { new Vector2(150f, SwimTank.Top), new Vector2(-150f, SwimTank.Top), new Vector2(150f, -SwimTank.Top) })
        {
            using var tank = SwimTank.Start(at, seed: seed);
            tank.Step();
            Assert.Equal(-1f, tank.Body.LocalScale.X);
            Assert.Equal(-Vector3.UnitX, tank.Fish.translationVector);
        }
    }

    [Fact]
    public void At_the_floor_a_swimmer_is_pushed_up_a_twentieth_of_its_speed_and_tilted_upwards()
    {
        using var tank = SwimTank.Start(new Vector2(0f, -SwimTank.Top));
        tank.Step();
        // The floor pushes harder than the surface: 10 / 20 = 0.5 up, against 0.2 down at the top.
        Assert.Equal(-SwimTank.Top + 10f / 20f, tank.Body.LocalPosition.Y, 4);
        Assert.InRange(tank.Tilt * tank.Body.LocalScale.X, 1.999f, 20.001f);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void A_swimmer_at_a_side_always_turns_round_and_is_pushed_back_a_twentieth_of_its_speed(float facing)
    {
        // Facing right it swims left (against its heading), so it meets the left side.
        float side = facing > 0 ? -SwimTank.Right : SwimTank.Right;
        // Starts 0.05 inside the side, so a single step of 0.1 takes it 0.05 past.
        using var tank = SwimTank.Start(new Vector2(side + facing * 0.05f, 0f));
        tank.Body.LocalScale = new Vector3(facing, 1f, 1f);
        tank.Fish.translationVector = new Vector3(facing, 0f, 0f);

        tank.Step();

        // For facing 1 the side is -Right: the step ends at -Right - 0.05 and the push of 10 / 20
        // = 0.5 brings it to -Right + 0.45.
        Assert.Equal(side - facing * 0.05f + facing * 0.5f, tank.Body.LocalPosition.X, 3);
        Assert.Equal(-facing, tank.Body.LocalScale.X);
        Assert.Equal(new Vector3(-facing, 0f, 0f), tank.Fish.translationVector);
    }

    [Theory]
    [InlineData(-1f, 1f)]
    [InlineData(1f, 1f)]
    [InlineData(-1f, -1f)]
    [InlineData(1f, -1f)]
    public void A_swimmer_that_meets_a_corner_comes_back_inside_and_heads_away_from_the_side(float sx, float sy)
    {
        // Facing so that it swims into the corner's side.
        float facing = -sx;
        using var tank = SwimTank.Start(new Vector2(sx * (SwimTank.Right - 0.05f), sy * SwimTank.Top));
        tank.Body.LocalScale = new Vector3(facing, 1f, 1f);
        tank.Fish.translationVector = new Vector3(facing, 0f, 0f);

        // The side and the surface or floor are met in the same step. If each turned the fish, the
        // two turns would cancel out and it would keep swimming into the side.
        tank.Step();
        // It swims along −heading: away from the side it touched.
        Assert.Equal(sx, tank.Fish.translationVector.X);
        tank.Step(30);
        var p = tank.Body.LocalPosition;
        Assert.InRange(p.X, -SwimTank.Right, SwimTank.Right);
        // 30 steps of 0.1 cover about 3 units, so being at least 1 unit clear of the side leaves
        // room for the tilt and still catches a fish that is stuck.
        Assert.True(MathF.Abs(p.X) < SwimTank.Right - 1f, $"stuck at the side: x = {p.X}");
    }

    [Fact]
    public void A_second_InitializeMovement_adds_the_increments_again()
    {
        using var tank = SwimTank.Start(Vector2.Zero, speed: 1f, maxAngle: 5f);
        tank.Fish.InitializeMovement(0.25f, 15f, 0.5f, 1f, false, false);
        tank.Fish.InitializeMovement(0.25f, 15f, 0.5f, 1f, false, false);

        // Speed goes 1 + 2 * 0.25 = 1.5 and the angle 5 + 2 * 15 = 35. The redirect times grow by
        // 2 * 0.5 and 2 * 1 in the same way, so a caller that initializes twice gets a faster
        // swimmer with wider tilts.
        Assert.Equal((1.5f, 35f, 2f, 4f), (tank.Fish.movementSpeed, tank.Fish.maxAngle, tank.Fish.redirectTimeMin, tank.Fish.redirectTimeMax));
        Assert.Equal(Vector3.UnitX, tank.Fish.translationVector);
        Assert.InRange(MathF.Abs(tank.Tilt), 0f, 35.001f);
    }

    [Fact]
    public void With_random_redirects_off_only_the_borders_turn_a_swimmer()
    {
        using var tank = SwimTank.Start(new Vector2(150f, 0f), speed: 100f, randomize: false);
        tank.Fish.InitializeMovement(0f, 15f, 0f, 0f, false, false);
        // Read after InitializeMovement, which may itself set a new tilt.
        float tilt = tank.Tilt;
        Assert.False(tank.RedirectPending);

        // 60 steps of one unit each: no border yet, the heading holds.
        tank.Step(60);
        Assert.Equal(tilt, tank.Tilt, 3);
        Assert.False(tank.RedirectPending);

        // On to a border and beyond: turned there, and still nothing scheduled.
        tank.Step(400);
        Assert.False(tank.RedirectPending);
        Assert.NotEqual(tilt, tank.Tilt);
    }

    [Fact]
    public void The_redirect_chain_starts_by_itself_only_for_a_swimmer_that_swims_from_the_start()
    {
        // The block disposes this tank before the second one is started.
        using (var reef = SwimTank.Start(Vector2.Zero, fromStart: true))
        {
            reef.Step();
            Assert.True(reef.RedirectPending);
        }
        using var elsewhere = SwimTank.Start(Vector2.Zero);
        elsewhere.Step();
        Assert.False(elsewhere.RedirectPending);
        // Even with all increments zero the call starts the chain, so a swimmer that does not swim
        // from the start depends on it.
        elsewhere.Fish.InitializeMovement(0f, 0f, 0f, 0f, false, false);
        Assert.True(elsewhere.RedirectPending);

        // Switched off, the pending redirect goes; switched on again, none is made.
        elsewhere.Fish.Enabled = false;
        elsewhere.Fish.Enabled = true;
        Assert.False(elsewhere.RedirectPending);
    }

    /// <summary>
    /// Stands in for the sparkle effect and records each position it is asked to show, so both the
    /// place and the number of calls can be checked.
    /// </summary>
    private sealed class Sparkles : Component, ISparkleShower
    {
        public readonly List<Vector3> Shown = new();
        public void ShowSparkle(Vector3 localPosition) => Shown.Add(localPosition);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_random_start_inside_the_borders_is_taken_and_sparkles_unless_the_tank_is_being_rebuilt(bool loading, bool sparkle)
    {
        // Filled in by the callback that Start runs while building the scene; the holder has to
        // carry the name the script looks for.
        Sparkles sparkles = null!;
        using var tank = SwimTank.Start(new Vector2(5f, 5f),
            more: s => sparkles = s.CreateObject(ObjectMovementScript.SparkleHolderName).AddComponent<Sparkles>());
        // Static state that decides about the sparkle, so it is set before InitializeMovement is
        // called.
        GlobalVariables.sceneLoading = loading;

        tank.Fish.InitializeMovement(0.2f, 15f, 0f, 0f, true, true);

        var spawn = tank.Fish.spawnPosition;
        Assert.Equal(spawn, tank.Body.LocalPosition);
        Assert.InRange(spawn.X, -SwimTank.Right, SwimTank.Right);
        Assert.InRange(spawn.Y, -SwimTank.Top, SwimTank.Top);
        // Compares the whole list: exactly one sparkle at the spawn point, or none while loading.
        Assert.Equal(sparkle ? [spawn] : Array.Empty<Vector3>(), sparkles.Shown);
        Assert.DoesNotContain(ObjectMovementScript.OutOfBordersMessage, tank.Host.LogLines.Lines);
    }

    [Fact]
    public void A_random_start_exactly_on_a_border_is_refused_with_the_log_line()
    {
        using var tank = SwimTank.Start(new Vector2(5f, 5f));
        // With both borders at 50 the random height can only be 50, which puts the draw on the
        // border whatever the seed.
        tank.Fish.topBorder = tank.Fish.botBorder = 50f;

        tank.Fish.InitializeMovement(0f, 15f, 0f, 0f, true, false);

        // The refused draw still stays in spawnPosition; only the body keeps its old place, so
        // spawnPosition alone does not tell where the fish is.
        Assert.Equal(50f, tank.Fish.spawnPosition.Y);
        Assert.Equal(new Vector3(5f, 5f, 0f), tank.Body.LocalPosition);
        Assert.Contains(ObjectMovementScript.OutOfBordersMessage, tank.Host.LogLines.Lines);
    }
}
