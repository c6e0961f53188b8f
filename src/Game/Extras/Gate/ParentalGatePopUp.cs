using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Extras.Widgets;

namespace BubbleReef.Game.Extras.Gate;

/// <summary>Builds the parental gate "ParentalGate": a sum, three answers, the progress and a close button.</summary>
public static class ParentalGatePopUp
{
    public const float Width = 1240f;
    public const float Height = 780f;
    public const int DrawingOrder = 500;

    private static readonly Vector4 s_ink = new(0.17f, 0.23f, 0.47f, 1f);

    /// <summary>Builds the gate, switched off, as the last child of <paramref name="parent"/> (the canvas's "PopUps").</summary>
    public static ParentalGate Build(SceneObject parent)
    {
        var body = PopUpFrame.Build(parent, ParentalGate.GateName, Width, Height, "For grown-ups", out var popUp);
        // Always over every other pop-up and menu, whatever canvas it sits in.
        Ui.DrawingOrder(popUp, DrawingOrder);
        var gate = popUp.AddComponent<ParentalGate>();

        var hint = Ui.Text(body, "Hint", "Please solve this to open the link.", 0f, 200f, 1000f, 70f, 46f);
        hint.Color = s_ink;
        gate.questionText = Ui.Text(body, "Question", "", 0f, 80f, 900f, 130f, 96f);
        gate.questionText.Color = s_ink;

        var answers = Ui.Holder(body, "AnswersHolder", 0f, -110f, 1100f, 180f);
        for (int i = 0; i < 3; i++)
        {
            var button = Ui.Button(answers, "Answer" + (i + 1), "ui/button-pill", (i - 1) * 360f, 0f, 300f, 160f);
            button.OnClick.Add(gate, nameof(ParentalGate.Answer), EventArgument.Of(i));
            ((Image)button.TargetGraphic!).Sliced = true;
            var label = Ui.Text(button.Owner, "Text", "", 0f, 4f, 260f, 120f, 72f);
            label.Color = s_ink;
            gate.answerButtons[i] = button;
            gate.answerTexts[i] = label;
        }

        gate.progressText = Ui.Text(body, "Progress", "", 0f, -285f, 300f, 70f, 44f);
        gate.progressText.Color = s_ink;

        PopUpFrame.ExitButton(body, Width, Height, gate.Cancel);
        PopUpFrame.OpenedOnShow(popUp, ParentalGate.ShowState, ParentalGate.HideState);
        popUp.SetActive(false);
        return gate;
    }
}
