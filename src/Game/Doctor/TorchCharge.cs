using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Doctor;

/// <summary>
/// The torch's game: each glowing plankton the child taps puts a little light into the torch's
/// battery; with the battery full the torch shines, the game is over (<see cref="ItemGame"/>), the
/// torch becomes a tool the child can use, and the game closes.
/// </summary>
public sealed class TorchCharge : Component
{
    public const float CloseAfterSeconds = 1.4f;

    public SceneObject[] plankton = Array.Empty<SceneObject>();
    public Image? batteryFill;
    public Image? torchPicture;
    public string litTorchSprite = "";
    public ClickItem? torch;
    public int caught;

    /// <summary>Bound to the plankton's buttons, with its number.</summary>
    public void Catch(int index)
    {
        if (index < 0 || index >= plankton.Length || !plankton[index].ActiveSelf || caught >= plankton.Length) return;
        plankton[index].SetActive(false);
        caught++;
        SoundManager.PlaySound("PoppingHook");
        if (batteryFill != null) batteryFill.FillAmount = caught / (float)plankton.Length;
        if (caught < plankton.Length) return;
        if (torchPicture != null) torchPicture.Sprite = litTorchSprite;
        GetComponent<ItemGame>()?.GameFinished();
        torch?.SwapGraphicsWhenMiniGameIsCompleted();
        StartRoutine(CloseSoon(), nameof(CloseSoon));
    }

    private IEnumerator<Wait> CloseSoon()
    {
        yield return Wait.Seconds(CloseAfterSeconds);
        DoctorTutorial.tutorialPaused = false;
        DoctorLevelManager.Instance?.menuManager?.ClosePopUpMenu(Owner);
    }
}
