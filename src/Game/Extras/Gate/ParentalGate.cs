using System.Globalization;
using BubbleReef.Engine;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;

namespace BubbleReef.Game.Extras.Gate;

/// <summary>
/// The grown-ups' gate in front of every link the game opens. It asks sums of two two-digit
/// numbers with nine answers to choose from; <see cref="questionsToPass"/> right answers in a
/// row open the link, once. A wrong answer brings a new question, starts the row again, makes
/// it one answer longer (<see cref="questionsAfterAMiss"/>) until the next pass, and locks the
/// answers for a while that grows fourfold with every further wrong answer, never past
/// <see cref="maxLockSeconds"/> (two minutes): a child tapping at the resting screen can't keep a
/// grown-up out for long. A child tapping at random thus passes within ten minutes about once in
/// five hundred tries, while a grown-up who knows the sums passes in a few seconds. The lock
/// outlives the gate: another scene keeps it, and a restart keeps what is left of it. Only a
/// pass forgives the wrong answers.
/// </summary>
public sealed class ParentalGate : Component
{
    public const string GateName = "ParentalGate";
    public const string ShowState = "Show";
    public const string HideState = "Hide";
    public const string AnswersPath = "AnimationHolder/Body/AnswersHolder";
    public const string QuestionPath = "AnimationHolder/Body/Question";
    public const string ProgressPath = "AnimationHolder/Body/Progress";

    public int questionsToPass = 3;
    /// <summary>Right answers in a row asked for once a wrong answer was given since the last pass.</summary>
    public int questionsAfterAMiss = 4;
    public float firstLockSeconds = 5f;
    public float lockGrowth = 4f;
    public float maxLockSeconds = 120f;

    public Text? questionText;
    public Text? progressText;
    public readonly Button?[] answerButtons = new Button?[GateQuestion.AnswerCount];
    public readonly Text?[] answerTexts = new Text?[GateQuestion.AnswerCount];

    private string? _address;
    private Action<string>? _open;
    private int _rightInARow;

    /// <summary>Right answers in a row that open the link now: one more after a wrong answer, until a pass.</summary>
    public int QuestionsNeeded => Math.Max(1, GateLock.Misses > 0 ? Math.Max(questionsToPass, questionsAfterAMiss) : questionsToPass);

    /// <summary>The question on show.</summary>
    public GateQuestion? Question { get; private set; }

    /// <summary>The address waiting for a grown-up's answer, or null.</summary>
    public string? PendingAddress => _address;

    public bool IsLocked => Now < GateLock.LockedUntil(LockSecondsFor, Now, UtcClock());

    /// <summary>Seconds the answers stay locked after the last wrong answer: growing with every wrong answer since the last pass.</summary>
    public float LockSeconds => (float)LockSecondsFor(GateLock.Misses);

    /// <summary>The gate's clock in seconds (the run's real time; a test may fake it).</summary>
    public Func<double> Clock { get; set; } = static () => Runtime.Current.Time.RealTime;

    /// <summary>The wall clock in universal time, for a lock that outlives the run (a test may fake it).</summary>
    public Func<DateTime> UtcClock { get; set; } = static () => DateTime.UtcNow;

    private double Now => Clock();

    private double LockSecondsFor(int misses) =>
        misses <= 0 ? 0.0 : Math.Min(maxLockSeconds, firstLockSeconds * Math.Pow(lockGrowth, Math.Min(misses, 40) - 1));

    protected override void OnCreate() => FindParts();

    /// <summary>Shows the gate for the address; <paramref name="open"/> is called with it once a grown-up passes.</summary>
    public void Ask(string address, Action<string> open)
    {
        _address = address;
        _open = open;
        _rightInARow = 0;
        Owner.SetActive(true);
        Owner.MoveToLastSibling();
        var anim = GetComponent<AnimationController>();
        anim?.Play(ShowState);
        NewQuestion();
        Log.Write(ExtrasLog.GateShown);
    }

    /// <summary>Bound to the answer buttons with their places 0 to 2.</summary>
    public void Answer(int index)
    {
        if (_address == null || Question == null || IsLocked) return;
        if (Question.IsCorrect(index))
        {
            _rightInARow++;
            if (_rightInARow >= QuestionsNeeded)
            {
                Pass();
                return;
            }
        }
        else
        {
            _rightInARow = 0;
            GateLock.Missed(LockSecondsFor, Now, UtcClock());
            Log.Write(ExtrasLog.GateWrongAnswer);
        }
        NewQuestion();
    }

    /// <summary>Closes the gate without opening anything; bound to its close button.</summary>
    public void Cancel()
    {
        if (_address != null) Log.Write(ExtrasLog.GateClosed);
        _address = null;
        _open = null;
        Hide();
    }

    protected override void OnFrame() => UpdateButtons();

    private void Pass()
    {
        var address = _address!;
        var open = _open;
        _address = null;
        _open = null;
        _rightInARow = 0;
        GateLock.Passed(LockSecondsFor, Now, UtcClock());
        Hide();
        Log.Write(ExtrasLog.GatePassed);
        open?.Invoke(address);
    }

    private void Hide()
    {
        var anim = GetComponent<AnimationController>();
        if (anim != null && anim.HasState(HideState) && Owner.ActiveInHierarchy) anim.Play(HideState);
        else Owner.SetActive(false);
    }

    private void NewQuestion()
    {
        Question = GateQuestion.Make(Runtime.Current.Random, Question);
        if (questionText != null) questionText.Value = Question.Text;
        for (int i = 0; i < GateQuestion.AnswerCount; i++)
        {
            var label = answerTexts[i];
            if (label != null) label.Value = Question.Answers[i].ToString(CultureInfo.InvariantCulture);
        }
        if (progressText != null)
        {
            progressText.Value = string.Format(CultureInfo.InvariantCulture, "{0} / {1}",
                Math.Min(_rightInARow + 1, QuestionsNeeded), QuestionsNeeded);
        }
        UpdateButtons();
    }

    private void UpdateButtons()
    {
        bool open = !IsLocked;
        foreach (var button in answerButtons)
            if (button != null && button.Interactable != open) button.Interactable = open;
    }

    private void FindParts()
    {
        questionText ??= Owner.FindChild(QuestionPath)?.GetComponent<Text>();
        progressText ??= Owner.FindChild(ProgressPath)?.GetComponent<Text>();
        var answers = Owner.FindChild(AnswersPath);
        for (int i = 0; i < GateQuestion.AnswerCount; i++)
        {
            var button = answers?.FindChild("Answer" + (i + 1).ToString(CultureInfo.InvariantCulture));
            answerButtons[i] ??= button?.GetComponent<Button>();
            answerTexts[i] ??= button?.GetComponentInChildren<Text>(includeInactive: true);
        }
    }
}
