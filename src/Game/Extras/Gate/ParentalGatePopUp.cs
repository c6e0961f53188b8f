using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Extras.Widgets;

namespace BubbleReef.Game.Extras.Gate;

/// <summary>Builds the parental gate "ParentalGate": a sum, nine answers in three rows, the progress and a close button.</summary>
public static class ParentalGatePopUp
{
    public const float Width = 1240f;
    public const float Height = 940f;
    private const int Columns = 3;
    private const float AnswerWidth = 300f;
    private const float AnswerHeight = 120f;
    private const float ColumnStep = 340f;
    private const float RowStep = 140f;
    public const int DrawingOrder = 500;

    private static readonly Vector4 s_ink = new(0.17f, 0.23f, 0.47f, 1f);

    /// <summary>Builds the gate, switched off, as the last child of <paramref name="parent"/> (the canvas's "PopUps").</summary>
    public static ParentalGate Build(SceneObject parent)
    {
        var body = PopUpFrame.Build(parent, ParentalGate.GateName, Width, Height, "For grown-ups", out var popUp);
        // Always over every other pop-up and menu, whatever canvas it sits in.
        Ui.DrawingOrder(popUp, DrawingOrder);
        var gate = popUp.AddComponent<ParentalGate>();

        // The gate guards links, the parents' corner and the end of a rest: the hint names none of them.
        var hint = Ui.Text(body, "Hint", "Please solve this to go on.", 0f, 300f, 1000f, 70f, 46f);
        hint.Color = s_ink;
        gate.questionText = Ui.Text(body, "Question", "", 0f, 195f, 900f, 120f, 92f);
        gate.questionText.Color = s_ink;

        int rows = (GateQuestion.AnswerCount + Columns - 1) / Columns;
        var answers = Ui.Holder(body, "AnswersHolder", 0f, -95f, Columns * ColumnStep, rows * RowStep);
        for (int i = 0; i < GateQuestion.AnswerCount; i++)
        {
            float x = (i % Columns - (Columns - 1) / 2f) * ColumnStep;
            float y = ((rows - 1) / 2f - i / Columns) * RowStep;
            var button = Ui.Button(answers, "Answer" + (i + 1), "ui/button-pill", x, y, AnswerWidth, AnswerHeight);
            button.OnClick.Add(SoundManager.Click);
            button.OnClick.Add(gate, nameof(ParentalGate.Answer), EventArgument.Of(i));
            ((Image)button.TargetGraphic!).Sliced = true;
            var label = Ui.Text(button.Owner, "Text", "", 0f, 4f, 260f, 100f, 64f);
            label.Color = s_ink;
            gate.answerButtons[i] = button;
            gate.answerTexts[i] = label;
        }

        gate.progressText = Ui.Text(body, "Progress", "", 0f, -380f, 300f, 60f, 44f);
        gate.progressText.Color = s_ink;

        PopUpFrame.ExitButton(body, Width, Height, gate.Cancel);
        PopUpFrame.OpenedOnShow(popUp, ParentalGate.ShowState, ParentalGate.HideState);
        SaysLineWhenShown.Attach(popUp, HostLines.AskGrownUp);
        popUp.SetActive(false);
        return gate;
    }
}
