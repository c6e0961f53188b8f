/*
 * Checks the snapshot that tells whether a new draw list equals the one kept before. Frame builds
 * the same two commands afresh on each call, so a match between two calls shows comparison by
 * content, not by reference. The tests keep one frame, then offer it again unchanged, with one
 * difference, or after Forget. A last test measures what repeated matching and keeping allocates.
 */
using System.Numerics;
using System.Reflection;
using BubbleReef.Engine.Rendering;

namespace BubbleReef.Engine.Tests.Rendering;

/// <summary>A frame is only left undrawn when it would draw exactly what the window shows.</summary>
public class DrawListSnapshotTests
{
    private static DrawList Frame()
    {
        var list = new DrawList();
        ref var backdrop = ref list.Add();
        backdrop.Kind = DrawKind.Sprite;
        backdrop.SpriteId = "menu/background";
        backdrop.World = Matrix3x2.CreateScale(0.01f);
        backdrop.Rect = new Vector4(-960, -540, 1920, 1080);
        backdrop.Color = Vector4.One;
        ref var label = ref list.Add();
        label.Kind = DrawKind.Text;
        label.Text = "3";
        label.FontSize = 60;
        label.Color = Vector4.One;
        return list;
    }

    [Fact]
    public void The_same_frame_again_matches_and_nothing_else_does()
    {
        var snapshot = new DrawListSnapshot();
        Assert.False(snapshot.Matches(Frame()));
        snapshot.Keep(Frame());
        Assert.True(snapshot.Matches(Frame()));

        var longer = Frame();
        // The added command is left unset: the count alone, 3 against 2, has to break the match.
        longer.Add();
        Assert.False(snapshot.Matches(longer));

        var clipped = Frame();
        clipped.AddClipShape(new ClipShape(Matrix3x2.Identity, new Vector4(0, 0, 10, 10), "cleaning/lens"));
        Assert.False(snapshot.Matches(clipped));

        snapshot.Forget();
        Assert.False(snapshot.Matches(Frame()));
    }

    /// <summary>
    /// Every field of a command, changed alone, makes the frame differ: a field the comparison
    /// forgot would leave a stale picture on screen. New fields are found by themselves.
    /// </summary>
    [Fact]
    public void A_change_in_any_field_of_any_command_is_seen()
    {
        var snapshot = new DrawListSnapshot();
        snapshot.Keep(Frame());
        var fields = typeof(DrawCommand).GetFields(BindingFlags.Public | BindingFlags.Instance);
        // GetFields does not return properties, so if fields became properties the loop below
        // could pass having checked little or nothing. The lower bound stops that.
        Assert.True(fields.Length >= 18);
        foreach (var field in fields)
            for (int index = 0; index < 2; index++)
            {
                var list = Frame();
                // SetValue needs a boxed copy of the struct. The list sees the change only once
                // the box is written back.
                object boxed = list[index];
                field.SetValue(boxed, Changed(field.GetValue(boxed), field.FieldType));
                list[index] = (DrawCommand)boxed;
                Assert.False(snapshot.Matches(list), $"a change of {field.Name} in command {index} went unseen");
            }
    }

    /// <summary>
    /// Returns a value that differs from the given one. A null string becomes "x", and even an
    /// all-zero matrix changes, as the translation makes its M31 0.01. A type not listed throws, so
    /// a new field of such a type fails the test until a change is added here.
    /// </summary>
    private static object Changed(object? value, Type type) => type switch
    {
        _ when type == typeof(string) => (string?)value + "x",
        _ when type == typeof(float) => (float)value! + 0.5f,
        _ when type == typeof(int) => (int)value! + 1,
        _ when type == typeof(bool) => !(bool)value!,
        _ when type == typeof(Vector4) => (Vector4)value! + new Vector4(0, 0, 0, 0.25f),
        _ when type == typeof(Matrix3x2) => (Matrix3x2)value! * Matrix3x2.CreateTranslation(0.01f, 0f),
        _ when type.IsEnum => Enum.ToObject(type, Convert.ToInt32(value) + 1),
        _ => throw new InvalidOperationException($"no change known for a field of type {type.Name}"),
    };

    [Fact]
    public void Keeping_a_settled_frame_allocates_nothing()
    {
        var snapshot = new DrawListSnapshot();
        var list = Frame();
        // The first Keep may allocate storage, so it runs before the measurement starts.
        snapshot.Keep(list);
        // This counter covers the current thread only, so tests running on other threads do not
        // disturb it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            snapshot.Matches(list);
            snapshot.Keep(list);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
