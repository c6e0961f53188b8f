using BubbleReef.Engine;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Particles;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Doctor;

/// <summary>
/// The doctor room's one manager: the five patients with their injuries and tools, the count of
/// used-up tools of the patient on the table, and the two services the tools share (freezing and
/// freeing every tool's dragging, and the clock).
/// </summary>
public sealed class DoctorLevelManager : Component
{
    public const string ManagerName = "LevelManager";
    public const string TutorialPath = "Canvas/DoctorTutorial";
    public const string SadState = "CharacterSad";
    public const string IdleState = "CharacterIdle";
    public const string HappyState = "CharacterHappy";
    public const float HostDelaySeconds = 1f;

    /// <summary>The room's manager, set at creation; every tool reaches the manager through it.</summary>
    public static DoctorLevelManager? Instance
    {
        get => DoctorState.Current.manager;
        set => DoctorState.Current.manager = value;
    }

    /// <summary>Never set by the room: the tools change the patient's mood only while it is false.</summary>
    public static bool allItemsDone
    {
        get => DoctorState.Current.allItemsDone;
        set => DoctorState.Current.allItemsDone = value;
    }

    public AnimationController? characterAnimator;
    public int itemsUsedCounter;
    public int itemsRequired;
    /// <summary>Per patient, what it takes to heal it; a patient without an entry keeps <see cref="itemsRequired"/>.</summary>
    public int[] itemsRequiredByPatient = Array.Empty<int>();
    public SceneObject? successParticleHolder;
    public SceneObject? charSelectButton;
    public SceneObject[] outerItems = Array.Empty<SceneObject>();
    public MenuManager? menuManager;
    public SceneObject? innerItemsHolder;
    public SceneObject? injuriesHolder;
    public SceneObject? patientHolder;
    public SceneObject? doneButton;
    public MermaidHolder? mermaidHolder;

    /// <summary>The patient on the table (1 to 5), or 0 while the child is still choosing.</summary>
    public int CurrentPatient { get; private set; }

    // Which injuries each patient shows (the third has only two); tools go three a patient.
    private static readonly int[][] s_injuries =
    [
        [0, 1, 2], [3, 4, 5], [6, 7], [8, 9, 10], [11, 12, 13],
    ];

    // The tools already counted: a tool is used up once, however many ways its end is reached.
    private readonly HashSet<Component> _counted = new();

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void OnStart()
    {
        DeactivateAll();
        mermaidHolder?.ShowMermaid(HostDelaySeconds);
    }

    public bool CheckIfAllItemsUsed() => itemsUsedCounter == itemsRequired;

    /// <summary>Whether the tool has been counted as used up.</summary>
    public bool IsCounted(Component tool) => _counted.Contains(tool);

    /// <summary>Counts a used-up tool once; a second report of the same tool is logged and ignored.</summary>
    public void CountUsedUp(Component tool)
    {
        if (!_counted.Add(tool))
        {
            Log.Write(DoctorLog.AlreadyCounted(tool.Name));
            return;
        }
        itemsUsedCounter++;
    }

    /// <summary>
    /// Shows the patient with its injuries and tools. A patient is chosen once: a second choice
    /// in the same visit is ignored, so two patients never share the table (the way back to the
    /// choice opens the room afresh, with a fresh count).
    /// </summary>
    public void PatientSetUp(int index)
    {
        Runtime.Current.Scenes.Find(TutorialPath, includeInactive: true)?.GetComponent<DoctorTutorial>()?.StartTutorial();
        if (index < 1 || index > s_injuries.Length)
        {
            Log.Write(DoctorLog.NoSuchPatient(index));
            return;
        }
        if (CurrentPatient != 0)
        {
            Log.Write(DoctorLog.PatientOnTable(CurrentPatient));
            return;
        }
        CurrentPatient = index;
        if (index <= itemsRequiredByPatient.Length) itemsRequired = itemsRequiredByPatient[index - 1];
        var patient = patientHolder!.GetChild(index - 1);
        patient.SetActive(true);
        characterAnimator = patient.GetChild(0).GetComponent<AnimationController>();
        foreach (int injury in s_injuries[index - 1]) injuriesHolder!.GetChild(injury).SetActive(true);
        for (int tool = (index - 1) * 3; tool < index * 3; tool++) innerItemsHolder!.GetChild(tool).SetActive(true);
    }

    public void PlayClockAnimation() => Log.Write(DoctorLog.ClockTicks);

    public void DeactivateInnerItemsDragging() => SetInnerDragging(false);

    public void ActivateInnerItemsDragging() => SetInnerDragging(true);

    private void SetInnerDragging(bool on)
    {
        if (innerItemsHolder == null) return;
        for (int i = 0; i < innerItemsHolder.ChildCount; i++)
        {
            var drag = innerItemsHolder.GetChild(i).GetComponent<ItemDragScript>();
            if (drag != null) drag.Enabled = on;
        }
    }

    public void DeactivateAll()
    {
        if (innerItemsHolder != null)
            for (int i = 0; i < innerItemsHolder.ChildCount; i++)
            {
                var child = innerItemsHolder.GetChild(i);
                if (!child.Name.Contains("DoneMark", StringComparison.Ordinal)) child.SetActive(false);
            }
        HideChildren(injuriesHolder);
        HideChildren(patientHolder);
    }

    private static void HideChildren(SceneObject? holder)
    {
        if (holder == null) return;
        for (int i = 0; i < holder.ChildCount; i++) holder.GetChild(i).SetActive(false);
    }

    /// <summary>The success particles of the room.</summary>
    public void PlaySuccessParticles() => successParticleHolder?.GetComponent<ParticleSystem>()?.Play();

    /// <summary>True once the patient on the table is healed: it stays happy from then on.</summary>
    public bool Healed { get; private set; }

    /// <summary>Plays a mood on the patient on the table, unless the room says every patient is done.</summary>
    public void PlayMood(string state)
    {
        if (allItemsDone || characterAnimator == null) return;
        // A healed patient keeps smiling when the last tool is put down.
        if (Healed) return;
        characterAnimator.PlayFromStart(state);
    }

    /// <summary>
    /// The patient is healed: the win sound, the success particles, the done button, the
    /// patient's happy dance, and no more tutorial hand.
    /// </summary>
    public void PatientHealed()
    {
        SoundManager.PlaySound("WinSound");
        PlaySuccessParticles();
        var manager = Runtime.Current.Scenes.Find(ManagerName)?.GetComponent<DoctorLevelManager>();
        manager?.doneButton?.SetActive(true);
        Runtime.Current.Scenes.Find(TutorialPath, includeInactive: true)?.SetActive(false);
        Cheer();
    }

    /// <summary>The patient on the table is healed and dances for joy from now on.</summary>
    public void Cheer()
    {
        if (!Healed) Log.Write(DoctorLog.Healed(CurrentPatient));
        Healed = true;
        if (CurrentPatient > 0) DoctorState.Current.healedPatients |= 1 << (CurrentPatient - 1);
        characterAnimator?.PlayFromStart(HappyState);
    }
}
