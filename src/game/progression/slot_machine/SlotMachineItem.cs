/*
 * Animates one cell through a chain of tweens in which each leg starts the next when it completes.
 * StartSpin stores the timings and the face, StartTween makes one turn after another, and Land
 * replaces the last turn with a bounce that ends in OnSpinComplete. The column must have called
 * SetBaseData before, because the speeds are derived from its distances. Skip cuts the chain and
 * puts the cell straight into place.
 */
namespace Wallwright.Progression;

/// <summary>One cell of a reel. It falls, wraps round to the top, and at last bounces into its place.</summary>
public sealed class SlotMachineItem : Component
{
    /// <summary>The skill id of a cell that shows the star.</summary>
    public const string GrandPrize = "GrandPrize";

    float _bottom;
    float _fixedDistance;
    float _baseDistance;
    Vector2 basePosition;
    List<float> _tweenTimes = [];
    List<float> _targetPos = [];
    string _skillId = "";
    string? _baseName;

    Image _glowImage => field ??= this.Part<Image>("Image_Glow");
    float _overshootBelow => this.Rect.Width / 3;
    float _overshootAbove => this.Rect.Width * 0.125f;
    bool IsMiddle => Object.SiblingIndex == 1;

    protected override void OnWake() => Initialize();

    /// <summary>
    /// The span from top to bottom is kept as the divisor that turns a turn's seconds into seconds
    /// per unit.
    /// </summary>
    public void SetBaseData(float top, float bottom, float fixedDistance) =>
        (_bottom, _fixedDistance, _baseDistance) = (bottom, fixedDistance, top - bottom);

    public void SetDefault()
    {
        Initialize();
        _glowImage.Alpha = 0;
        _skillId = "";
        // At rest only the middle cell is visible, and it shows the star.
        if (IsMiddle)
            ShowFace(GrandPrize);
        else
            Object.SetActive(false);
    }

    public void StartSpin(List<float> tweenData, List<float> targetPos, PowerupData itemData)
    {
        Initialize();
        Object.SetActive(true);
        _tweenTimes = [.. tweenData];
        _targetPos = [.. targetPos];
        _skillId = itemData.SkillId;
        ShowFace(_skillId);
        // The timings must hold at least one entry, as the first is read at once.
        StartTween(0);
    }

    /// <summary>Makes that turn and all after it; the last one is the landing.</summary>
    public void StartTween(int index)
    {
        float seconds = _tweenTimes[index];
        if (index == _tweenTimes.Count - 1)
        {
            Land(index, secondsPerUnit: seconds / _baseDistance);
            return;
        }

        // The turn's time is split at the wrap. With a span of 280, a cell 180 above the bottom
        // and a turn of 0.7 s, the fall takes 0.45 s and the way back to the base 0.25 s, so cells
        // at different heights finish each turn together.
        float fall = (Object.LocalPosition.Y - _bottom) * seconds / _baseDistance;
        Rename(index, "Bottom");
        Move(_bottom, fall, Wrap);

        void Wrap()
        {
            Object.LocalPosition += new Vector2(0, _fixedDistance);
            Rename(index, "BasePos");
            Move(basePosition.Y, seconds - fall, () => StartTween(index + 1));
        }
    }

    public void OnSpinComplete()
    {
        // The side cells vanish on landing, and the middle one glows unless it shows the star.
        if (!IsMiddle)
            Object.SetActive(false);
        else if (_skillId != GrandPrize)
            _glowImage.FadeTo(1, 0.2f).InRealTime();
        // Hidden cells report as well, because the column waits for all of its cells.
        Object.GetInParents<SlotMachineColumn>()?.EndTween();
    }

    public void Skip()
    {
        Initialize();
        Tween.KillAll(Object);
        int index = Object.SiblingIndex;
        // A cell that has not been given targets yet goes to its base position.
        Object.LocalPosition = index < _targetPos.Count ? basePosition with { Y = _targetPos[index] } : basePosition;
    }

    void Initialize()
    {
        // Name and position may be read only once: the spin changes both, and a later reading
        // would take a leg's name and a point on the way for the base.
        if (_baseName is not null)
            return;
        _baseName = Object.Name;
        basePosition = Object.LocalPosition;
    }

    void ShowFace(string skillId)
    {
        bool isStar = skillId == GrandPrize;
        this.Part("GrandPrize").SetActive(isStar);
        this.Part("PowerUp").SetActive(!isStar);
        if (isStar)
            this.Part<Image>("Image_GrandPrize").Sprite = SkillSprites.Star;
        else
            this.Part<Image>("Image_SkillIcon").Sprite = SkillSprites.Icon(skillId);
    }

    void Land(int index, float secondsPerUnit)
    {
        Rename(index, "Below");
        // The factors 3, 2.5 and 1.5 slow the three legs against a normal turn. At a width of 120
        // the cell dips 40 below its place, rises 55 to 15 above it and sinks back; at 0.001 s per
        // unit that takes 0.12, 0.1375 and 0.0225 s.
        Move(basePosition.Y - _overshootBelow, _overshootBelow * secondsPerUnit * 3, Rebound);

        void Rebound()
        {
            Rename(index, "Above");
            Move(basePosition.Y + _overshootAbove, (_overshootBelow + _overshootAbove) * secondsPerUnit * 2.5f, Settle);
        }

        void Settle() => Move(basePosition.Y, _overshootAbove * secondsPerUnit * 1.5f, OnSpinComplete);
    }

    void Rename(int index, string leg) => Object.Name = $"{_baseName}_{index}_{leg}";

    void Move(float y, float seconds, Action then) =>
        Object.MoveLocalYTo(y, seconds).Eased(Ease.Linear).InRealTime().OnComplete(then);
}
