/*
 * Builds a list of four items in a scroll view, gives it a ScrollRectSnapController and two
 * buttons, and lets tests read its position and scales. The constructor runs one frame at the end,
 * so a test starts with a list that has been through a frame. Settle runs the host for up to 5
 * seconds and compares positions exactly, so a list that stops just beside a snap point fails.
 */
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Hosting;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Extras.Widgets;

namespace BubbleReef.Game.Tests.Extras.Widgets;

/// <summary>A carousel of four 200-unit items, 20 apart, with its two step buttons.</summary>
internal sealed class SnapList : IDisposable
{
    public const float Focused = 1f;
    public const float Unfocused = 0.6f;

    public SnapList(bool horizontal)
    {
        Host = ExtrasFixture.Host((_, popUps) =>
        {
            var canvas = popUps.Parent!;
            var view = Ui.ScrollView(canvas, "List", 0f, 0f, 700f, 700f, vertical: !horizontal);
            var content = view.Content!.Owner;
            content.AddComponent<GridLayout>().CellSize = System.Numerics.Vector2.Zero;
            for (int i = 0; i < 4; i++) Ui.Image(content, "Item" + i, "ui/coin", 0f, 0f, 200f, 200f);
            Controller = content.AddComponent<ScrollRectSnapController>();
            Controller.cellSizeX = 200f;
            Controller.cellSizeY = 200f;
            Controller.spacing = 20f;
            Controller.focusedElementScale = Focused;
            Controller.unfocusedElementsScale = Unfocused;
            Controller.lerpingSpeed = 0.3f;
            Controller.horizontalList = horizontal;
            // The buttons take the controller as their click target and a method by name, so the
            // controller must exist first.
            Controller.backwardButton = Ui.Button(canvas, "Back", "ui/icon-arrow-left", -600f, -400f, 160f, 160f, Controller, nameof(ScrollRectSnapController.BackwardButtonPressed)).Owner;
            Controller.forwardButton = Ui.Button(canvas, "Forward", "ui/icon-arrow-right", 600f, -400f, 160f, 160f, Controller, nameof(ScrollRectSnapController.ForwardButtonPressed)).Owner;
        });
        Host.Frame();
    }

    public HeadlessHost Host { get; }
    public ScrollRectSnapController Controller { get; private set; } = null!;
    public SceneObject Content => Controller.Owner;
    /// <summary>
    /// Read along the scroll axis. The sign differs: the first item rests at 330 in a row and at
    /// -330 in a column.
    /// </summary>
    public float Position => Controller.horizontalList ? Content.LocalPosition.X : Content.LocalPosition.Y;
    public float Scale(int i) => Host.Get("Item" + i).LocalScale.X;
    public Button Button(string name) => Host.Component<Button>(name);

    /// <summary>Runs until the list rests on an item.</summary>
    public void Settle() => Assert.True(Host.RunUntil(() =>
        !Controller.IsGliding && !Controller.StepLocked && Position == Controller.SnapPoint(Controller.currentCharacter), 5f));

    public void Dispose() => Host.Dispose();
}
