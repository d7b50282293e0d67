/*
 * Polls the pointer each update and turns it into began, moved and ended steps, each of which
 * notifies listeners. The first and last open and close a line in LineManager, and each moved step
 * casts a ray and tries to place the selected soldier where it hits. _isMouseDown remembers that a
 * press has reached the field, so that only such a press is ended.
 */
namespace AntColony.Battle;

/// <summary>Turns a drag over the field into placements of the selected soldier.</summary>
public sealed class InputManager : IManager
{
    private const float RayLength = 1000;

    private bool _isMouseDown;

    public void Update(float dt)
    {
        // Handled before the UI test, so that a drag released over a control still ends and its
        // line can fade.
        if (Pointer.WentUp && _isMouseDown)
        {
            _isMouseDown = false;
            OnTouchEnded();
        }

        if (!(Pointer.WentDown || Pointer.IsDown) || UiPointer.IsOverUi)
        {
            return;
        }

        _isMouseDown = true;
        if (Pointer.WentDown)
        {
            OnTouchBegan();
        }
        else
        {
            OnTouchMoved();
        }
    }

    private static void OnTouchBegan()
    {
        BattleManager.LineManager?.StartDraw();
        EventManager.Instance.Notify(ListenID.BATTLE_TOUCH_BEGAN);
    }

    private static void OnTouchMoved()
    {
        // The sky is tried only when the ground placed nothing, so one move makes at most one
        // successful placement.
        bool placed = BattleManager.BattleCameraManager?.pBattleCamera.ScreenToRay(Pointer.Position) is { } ray
            && (TryPlace(ray, ConstDefine.LayerGroundMask) || TryPlace(ray, ConstDefine.LayerSkyMask));
        EventManager.Instance.Notify(ListenID.BATTLE_TOUCH_MOVED, placed);
    }

    private static void OnTouchEnded()
    {
        BattleManager.LineManager?.EndDraw();
        EventManager.Instance.Notify(ListenID.BATTLE_TOUCH_ENDED);
    }

    private static bool TryPlace(Ray ray, int layerMask)
    {
        bool placed = Space.CastRay(ray, out var hit, RayLength, layerMask)
            && BattleManager.ActorManager?.GeneratePlayerActor(
                layerMask, hit.Point, ActorManager.SelectedSoldier,
                costPower: true, showApperaEft: false, ignoreHitCount: false) == true;
        if (placed)
        {
            BattleManager.LineManager?.DrawLine(hit.Point);
        }

        return placed;
    }
}
