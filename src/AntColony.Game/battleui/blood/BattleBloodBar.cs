/*
 * Sizes a bar once in InitBlood, by the unit's kind, then places it at the unit on each late frame
 * while it can be seen. UpdateBlood turns hit points into the fill's width, using the full width
 * that Resize stored, so InitBlood must come first. Alpha carries the fade: a hurt on the player's
 * side, or health at 0, sets it to 1 and starts a delay, after which OnLateFrame lowers it to 0.
 */
namespace AntColony.BattleUI;

/// <summary>The health bar that follows one unit. Those of the player's side fade away some time after a hurt.</summary>
public sealed class BattleBloodBar : UIElement
{
    private const float SecondsBeforeFade = 3;
    private const float PetEffectSeconds = 2;
    private const float TowerWidth = 200;
    private const float TowerExtraHeight = 10;
    private const float RadiiAbove = 3;
    /// <summary>
    /// Negative, so a tower's bar lies below the unit's position instead of above it.
    /// </summary>
    private const float TowerRadiiAbove = -1.5f;
    private const float WidthPerSize = 1.2f;

    private ActorBase _actor = null!;
    private UiRect _bar = null!;
    private UiRect _background = null!;
    private UiGroup _group = null!;
    private Camera? _mainCamera;
    /// <summary>
    /// Width of the fill at full health, which is narrower than the background by the frame.
    /// </summary>
    private float _barWidth;

    /// <summary>How far above the unit the bar is drawn, in world units.</summary>
    private float _barHeight;
    /// <summary>
    /// Kept apart from the group's alpha, which is forced to 0 while the unit is hidden, so that
    /// the fade's own value survives.
    /// </summary>
    private float _alpha = 1;
    private float _fadeDelay;
    private bool _isDisappearing;

    public static Vector2 GetUIAdjustPos(Camera camera, Vector2 screenPoint, Vector2 offset) =>
        ExtendFunc.TransformUIPos(UIManager.Instance.pCanvase.Owner, camera, screenPoint) + offset;

    public static Vector2 GetUIAdjustPos(SceneObject thing, Camera? camera, Vector2 offset) =>
        ExtendFunc.GetUIAdjustPosByWorldPos(thing.Position, offset, camera);

    public void InitBlood(ActorBase unit)
    {
        _actor = unit;
        _mainCamera = Camera.Main;
        float radius = (unit.mColOccupy?.Radius ?? 0) * unit.Owner.LocalScale.X;
        _barHeight = RadiiAbove * radius;
        if (unit.Property.group == ActorGroup.TOWER)
        {
            _barHeight = TowerRadiiAbove * radius;
            Resize(TowerWidth, TowerExtraHeight);
        }
        else if (unit.Property.group == ActorGroup.ENEMY)
        {
            var row = ConfigData.monster.Require(unit.Property.id);
            FitTo(row.HPHight, row.size);
        }
        else if (unit.Property.PetInfo is not null)
        {
            var row = ConfigData.pet.Require(unit.Property.id);
            FitTo(row.HPHight, row.size);
            SetPetEft(_background.Owner);
        }
        else
        {
            // Keeps the template's size, but still has to run, to record _barWidth and set the
            // bar's place.
            Resize(_background.Width);
            SetAlpha(0);
        }

        Follow();
    }

    public void UpdateBlood()
    {
        var stats = _actor.Property;
        // The cast comes before the division, which would otherwise drop the fraction: 50 of 200
        // points with a full width of 196 gives 49.
        _bar.Width = (float)stats.currentHealth / stats.totalHealth * _barWidth;
        if (stats.group == ActorGroup.PLAYER || stats.currentHealth == 0)
        {
            DoDisapear();
        }
    }

    public void SetAlpha(float alpha) => _group.Alpha = _alpha = alpha;

    /// <summary>Shows the bar, to fade out a while later.</summary>
    public void DoDisapear()
    {
        SetAlpha(1);
        (_isDisappearing, _fadeDelay) = (false, SecondsBeforeFade);
    }

    protected override void OnCreate()
    {
        _background = Child<UiRect>("Background");
        _bar = Child<UiRect>("Bar");
        _group = Owner.Expect<UiGroup>();
    }

    // Late, so that the units and the camera have moved.
    protected override void OnLateFrame()
    {
        _isDisappearing |= Countdown.Elapses(ref _fadeDelay, Time.Delta);
        if (_isDisappearing)
        {
            // Loses 1 a second, so a full bar is gone one second after the delay ends.
            _alpha = MathF.Max(0, _alpha - Time.Delta);
        }

        // Between waves the player's side is taken off the field, and its bars with it.
        _group.Alpha = _actor.IsAlive() && _actor.IsShow ? _alpha : 0;
        if (_group.Alpha > 0)
        {
            Follow();
        }
    }

    private static void SetPetEft(SceneObject background)
    {
        var effect = background.Expect("Eft").GetOrAdd<UIEffectLayer>();
        effect.Init();
        effect.Owner.ShowOnlyChild(null);
        effect.Show(0);
        effect.AutoHide(PetEffectSeconds);
        string lettering = ExtendFunc.luangage switch
        {
            EditorLuangage.KOREAN => "chongwuchuji_KO",
            EditorLuangage.JAPANESE => "chongwuchuji_JA",
            EditorLuangage.ENGLISH => "chongwuchuji_EN",
            _ => "chongwuchuji",
        };
        effect.Owner.Find(lettering)?.SetActive(true);
    }

    /// <summary>A row gives the bar's width, and perhaps its height above the unit; else the unit's size decides.</summary>
    private void FitTo(int[] widthAndHeight, int size)
    {
        // For example, [120, 5] gives width 120 and height 5; [120] keeps the height set from the
        // radius; [0] or an empty row takes the template's background width times the size ratio
        // times 1.2.
        _barHeight = widthAndHeight is [_, int height] ? height : _barHeight;
        Resize(widthAndHeight is [not 0] or [_, _] ? widthAndHeight[0] : _background.Width * Ratio.Of(size) * WidthPerSize);
    }

    private void Resize(float width, float extraHeight = 0)
    {
        // The frame is the background's width beyond the fill's and stays the same: with 100 and
        // 96 it is 4, so a width of 200 gives a fill of 196, placed at X -100 and -98.
        float frame = _background.Width - _bar.Width;
        _barWidth = width - frame;
        _background.Size = new Vector2(width, _background.Height + extraHeight);
        _bar.Size = new Vector2(_barWidth, _bar.Height + extraHeight);
        _background.At = _background.At with { X = -width / 2 };
        _bar.At = _background.At + new Vector2(frame / 2, 0);
    }

    private void Follow()
    {
        var point = _actor.Position + new Vector3(0, _barHeight, 0);
        rectTransform.At = ExtendFunc.GetUIAdjustPosByWorldPos(point, Vector2.Zero, _mainCamera);
    }
}
