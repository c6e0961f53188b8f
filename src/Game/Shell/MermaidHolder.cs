using BubbleReef.Engine;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Physics;
using BubbleReef.Engine.UI;

namespace BubbleReef.Game.Shell;

/// <summary>
/// The mermaid host: she swims in with one line of the scene's lines when a level begins, and
/// swims off when tapped (from a second after she arrived) or when her own animation says so.
/// She says her line aloud once each time she arrives, and stops talking when she leaves.
/// While she is coming or there, her see-through overlay takes the touches.
/// </summary>
public sealed class MermaidHolder : Component
{
    public const string DepartState = "MermaidDepart";
    public const float ButtonDelaySeconds = 1f;
    public const float DepartSeconds = 1f;

    public Text? text;
    public string[] textPool = Array.Empty<string>();
    public SceneObject? animHolder;
    public AnimationController? anim;

    private Button? _button;
    private Collider2D? _collider;
    private Image? _image;
    private Routine? _show;

    // Set up at creation rather than before the first frame: the play-mode managers may ask for
    // her from their own first frame, which can come before hers.
    protected override void OnCreate()
    {
        _button = GetComponent<Button>();
        _collider = GetComponent<Collider2D>();
        _image = GetComponent<Image>();
        SetButton(false);
        // Hidden, she lets the touches through; showing her turns the overlay on.
        SetOverlay(false);
        if (Owner.ChildCount > 0)
        {
            animHolder = Owner.GetChild(0);
            anim = animHolder.GetComponent<AnimationController>();
            animHolder.SetActive(false);
        }
        if (textPool.Length == 0)
        {
            Log.Write(ShellLog.NoHostLines);
            return;
        }
        if (text != null)
        {
            text.Value = textPool[Rng.Range(0, textPool.Length)];
            // Made now, in the background, so it is ready by the time she arrives.
            SpeechPlayer.Prepare(text.Value);
        }
    }

    /// <summary>True while her line is heard (her figure talks along).</summary>
    public bool IsTalking => SpeechPlayer.IsSpeakingFor(this);

    /// <summary>She comes on screen after the delay; a show still waiting starts again with the new delay.</summary>
    public void ShowMermaid(float delay)
    {
        StopRoutine(_show);
        _show = StartRoutine(Show(delay), nameof(Show));
    }

    public void HideMermaid() => StartRoutine(Hide(), nameof(Hide));

    /// <summary>True once a tap on her would send her off (a moment after she arrives, until she leaves).</summary>
    public bool CanBeTapped => _button != null && _button.Enabled;

    /// <summary>True while she is on screen (arriving, there or leaving).</summary>
    public bool IsShown => animHolder != null && animHolder.ActiveSelf;

    private IEnumerator<Wait> Show(float delay)
    {
        SetOverlay(true);
        yield return Wait.Seconds(delay);
        animHolder?.SetActive(true);
        if (text != null) SpeechPlayer.Say(text.Value, this);
        yield return Wait.Seconds(ButtonDelaySeconds);
        SetButton(true);
    }

    private IEnumerator<Wait> Hide()
    {
        SetButton(false);
        if (_image != null) _image.Enabled = false;
        SpeechPlayer.Cut(this);
        // Only a mermaid on screen swims off; otherwise her next arrival would start with the departure.
        if (animHolder != null && animHolder.ActiveInHierarchy) anim?.PlayFromStart(DepartState);
        yield return Wait.EndOfFrame;
        if (_collider != null) _collider.Enabled = false;
        yield return Wait.Seconds(DepartSeconds);
        animHolder?.SetActive(false);
    }

    // Leaving with the scene cuts her line too.
    protected override void OnDisable() => SpeechPlayer.Cut(this);

    private void SetButton(bool on)
    {
        if (_button != null) _button.Enabled = on;
    }

    private void SetOverlay(bool on)
    {
        if (_collider != null) _collider.Enabled = on;
        if (_image != null) _image.Enabled = on;
    }
}
