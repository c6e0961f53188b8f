using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;
using BubbleReef.Engine.UI;

namespace BubbleReef.Game.Extras.Widgets;

/// <summary>
/// Turns a one-row or one-column scroll list into a carousel that shows one element at a time.
/// It sits on the list's content (which also carries a grid layout) inside the viewport, below
/// the scroll view. When the finger lets go and the list has nearly stopped, it glides so the
/// nearest element sits in the middle; the middle element grows towards
/// <see cref="focusedElementScale"/> and its neighbours shrink towards
/// <see cref="unfocusedElementsScale"/>. The optional step buttons move one element and grey out
/// at the ends.
/// <para>
/// Geometry: with n elements of length c along the list and step = c + spacing, the content is
/// L = n·c + (n−1)·spacing long and centred on its own origin; snapPositions[j] = L/2 − c/2 − j·step.
/// The content's coordinate that centres element i is P(i) = snapPositions[i] for a row (x) and
/// −snapPositions[i] for a column (y, the first element at the top).
/// </para>
/// </summary>
public sealed class ScrollRectSnapController : Component
{
    public const float SettleSpeed = 100f;
    public const float ButtonLockSeconds = 0.4f;

    private static readonly Vector4 s_activeButton = new(1f, 1f, 1f, 1f);
    private static readonly Vector4 s_inactiveButton = new(1f, 1f, 1f, 0.3f);

    public List<float> snapPositions = new();
    public float cellSizeX = 100f;
    public float cellSizeY = 100f;
    public float spacing;
    private float currentCharCheckTemp;
    public Vector3 newLerpPosition;
    private bool lerping;
    public float lerpingSpeed = 0.2f;
    private bool holdingRect;
    public float focusedElementScale = 1f;
    public float unfocusedElementsScale = 0.7f;
    public List<SceneObject> listOfCharacters = new();
    public bool horizontalList = true;
    public SceneObject? backwardButton;
    public SceneObject? forwardButton;
    private bool buttonPressed;
    public int currentCharacter;

    private RectTransform? _content;
    private ScrollView? _view;

    /// <summary>True while gliding to an element.</summary>
    public bool IsGliding => lerping;

    /// <summary>True for a moment after a step button was used.</summary>
    public bool StepLocked => buttonPressed;

    /// <summary>Half a step: the reach of each element's window.</summary>
    public float HalfStep => currentCharCheckTemp;

    protected override void OnCreate()
    {
        lerping = false;
        currentCharacter = 0;
        buttonPressed = false;

        _content = GetComponent<RectTransform>();
        _view = Owner.GetComponentInParent<ScrollView>();
        var grid = GetComponent<GridLayout>();
        if (grid != null)
        {
            if (grid.CellSize == Vector2.Zero) grid.CellSize = new Vector2(cellSizeX, cellSizeY);
            else
            {
                cellSizeX = grid.CellSize.X;
                cellSizeY = grid.CellSize.Y;
            }
        }

        // Exactly one element is visible.
        var viewport = Owner.Parent?.GetComponent<RectTransform>();
        if (viewport != null) viewport.Size = new Vector2(cellSizeX, cellSizeY);

        if (_view != null)
        {
            _view.Horizontal = horizontalList;
            _view.Vertical = !horizontalList;
        }
        if (grid != null) SetUpGrid(grid);

        float c = CellLength;
        currentCharCheckTemp = (c + spacing) / 2f;

        snapPositions.Clear();
        for (int i = 0; i < Owner.ChildCount; i++) listOfCharacters.Add(Owner.GetChild(i));

        int n = listOfCharacters.Count;
        float length = n * c + Math.Max(0, n - 1) * spacing;
        if (_content != null)
        {
            // Centred anchors and pivot: the content's own origin is its middle, as the geometry needs.
            _content.SetAnchors(new Vector2(0.5f));
            _content.Pivot = new Vector2(0.5f);
            _content.Size = horizontalList ? new Vector2(length, cellSizeY) : new Vector2(cellSizeX, length);
        }
        for (int j = 0; j < n; j++) snapPositions.Add(length / 2f - c / 2f - j * Step);

        if (n > 0) SetAxis(SnapPoint(0), 0f);
        grid?.Layout();
        for (int i = 0; i < n; i++)
        {
            float s = i == 0 ? focusedElementScale : unfocusedElementsScale;
            listOfCharacters[i].LocalScale = new Vector3(s, s, 1f);
        }
    }

    private bool IsOnList(SceneObject? pressed)
    {
        var list = _view?.Owner ?? Owner;
        for (var o = pressed; o != null; o = o.Parent)
            if (o == list) return true;
        return false;
    }

    protected override void OnFrame()
    {
        int n = snapPositions.Count;
        if (n == 0 || n > listOfCharacters.Count) return;

        // Only a finger that went down on the list holds it: a touch anywhere else leaves it gliding.
        bool onList = IsOnList(EventSystem.Current.PressedObject);
        if (onList && !buttonPressed)
        {
            holdingRect = true;
            SetCurrentCharacter();
            // A glide in progress stops where it is.
            newLerpPosition = Owner.LocalPosition;
        }
        if (!onList) holdingRect = false;

        if (lerping || holdingRect) SetCurrentCharacter();
        else if (MathF.Abs(AxisVelocity) < SettleSpeed) SetLerpPositionToClosestSnapPoint();
        else SetCurrentCharacter();

        ScaleAround(currentCharacter);
        if (currentCharacter > 0) ScaleAround(currentCharacter - 1);
        if (currentCharacter < n - 1) ScaleAround(currentCharacter + 1);

        if (lerping)
        {
            var position = Vector3.Lerp(Owner.LocalPosition, newLerpPosition, lerpingSpeed);
            if (Vector3.Distance(position, newLerpPosition) < 1f)
            {
                position = newLerpPosition;
                if (_view != null) _view.Velocity = Vector2.Zero;
                lerping = false;
                float u = unfocusedElementsScale;
                for (int i = 0; i < n; i++)
                    if (i != currentCharacter) listOfCharacters[i].LocalScale = new Vector3(u, u, 1f);
            }
            Owner.LocalPosition = position;
        }

        UpdateButtons();
    }

    public void BackwardButtonPressed()
    {
        if (currentCharacter < 1 || buttonPressed) return;
        StepTo(currentCharacter - 1);
    }

    public void ForwardButtonPressed()
    {
        if (currentCharacter >= snapPositions.Count - 1 || buttonPressed) return;
        StepTo(currentCharacter + 1);
    }

    /// <summary>The element whose window holds the content's position becomes the current one.</summary>
    public void SetCurrentCharacter()
    {
        int i = ClosestElement();
        if (i >= 0) currentCharacter = i;
    }

    public void SetLerpPositionToClosestSnapPoint()
    {
        int i = ClosestElement();
        if (i < 0) return;
        currentCharacter = i;
        newLerpPosition = horizontalList ? new Vector3(SnapPoint(i), 0f, 0f) : new Vector3(0f, SnapPoint(i), 0f);
        lerping = true;
    }

    public void SetButtonActive(SceneObject? button) => SetButton(button, s_activeButton, true);

    public void SetButtonInactive(SceneObject? button) => SetButton(button, s_inactiveButton, false);

    public IEnumerator<Wait> ButtonPressed()
    {
        yield return Wait.Seconds(ButtonLockSeconds);
        buttonPressed = false;
    }

    /// <summary>The content's coordinate along the list that centres element i.</summary>
    public float SnapPoint(int i) => horizontalList ? snapPositions[i] : -snapPositions[i];

    // ---------- inside ----------

    private float CellLength => horizontalList ? cellSizeX : cellSizeY;

    private float Step => CellLength + spacing;

    private float AxisPosition => horizontalList ? Owner.LocalPosition.X : Owner.LocalPosition.Y;

    private float AxisVelocity => _view == null ? 0f : horizontalList ? _view.Velocity.X : _view.Velocity.Y;

    private void SetUpGrid(GridLayout grid)
    {
        var gap = grid.Spacing;
        if (horizontalList)
        {
            // A gap set on the grid wins; otherwise the grid takes ours, so both always agree.
            if (gap.X != 0f) spacing = gap.X;
            else grid.Spacing = new Vector2(spacing, gap.Y);
            grid.StartAxis = LayoutAxis.Vertical;
            grid.Constraint = GridConstraint.FixedRowCount;
        }
        else
        {
            if (gap.Y != 0f) spacing = gap.Y;
            else grid.Spacing = new Vector2(gap.X, spacing);
            grid.StartAxis = LayoutAxis.Horizontal;
            grid.Constraint = GridConstraint.FixedColumnCount;
        }
        grid.ConstraintCount = 1;
        grid.Padding = default;
    }

    /// <summary>
    /// The first element, in the order of <see cref="snapPositions"/>, whose window
    /// (P(i) − half − 1, P(i) + half] holds the position; −1 when none does.
    /// </summary>
    private int ClosestElement()
    {
        int n = snapPositions.Count;
        float p = AxisPosition;
        float half = currentCharCheckTemp;
        for (int j = 0; j < n; j++)
        {
            int i = horizontalList ? j : n - 1 - j;
            float centre = SnapPoint(i);
            if (centre - half - 1f < p && p <= centre + half) return i;
        }
        return -1;
    }

    private void ScaleAround(int i)
    {
        float f = focusedElementScale, u = unfocusedElementsScale;
        float s = MathF.Abs(MathF.Abs(AxisPosition - SnapPoint(i)) * (f - u) / Step - f);
        if (s < u) s = u;
        listOfCharacters[i].LocalScale = new Vector3(s, s, 1f);
    }

    private void StepTo(int index)
    {
        currentCharacter = index;
        buttonPressed = true;
        var p = Owner.LocalPosition;
        newLerpPosition = horizontalList ? new Vector3(SnapPoint(index), p.Y, 0f) : new Vector3(p.X, SnapPoint(index), 0f);
        lerping = true;
        StartRoutine(ButtonPressed(), nameof(ButtonPressed));
    }

    private void UpdateButtons()
    {
        int n = snapPositions.Count;
        float p = AxisPosition;
        // Towards the other elements: down the x axis for a row, up the y axis for a column.
        float towardsOthers = horizontalList ? -1f : 1f;
        bool atFirst = (p - SnapPoint(0)) * towardsOthers <= spacing / 2f;
        bool atLast = (SnapPoint(n - 1) - p) * towardsOthers <= spacing / 2f;
        if (atFirst) SetButtonInactive(backwardButton); else SetButtonActive(backwardButton);
        if (atLast) SetButtonInactive(forwardButton); else SetButtonActive(forwardButton);
    }

    private static void SetButton(SceneObject? button, Vector4 color, bool interactable)
    {
        if (button == null) return;
        var image = button.GetComponent<Image>();
        if (image != null && image.Color != color) image.Color = color;
        var b = button.GetComponent<Button>();
        if (b != null && b.Interactable != interactable) b.Interactable = interactable;
    }

    private void SetAxis(float along, float across) =>
        Owner.LocalPosition = horizontalList ? new Vector3(along, across, 0f) : new Vector3(across, along, 0f);
}
