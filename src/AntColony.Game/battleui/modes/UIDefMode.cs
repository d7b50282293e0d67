/*
 * Points arrows from the screen's side edges towards the tower for 1.5 seconds. OnCreate makes one
 * arrow per spawn point; ShowDefArrow places and lights those that the spawner names and starts
 * the timer, and OnFrame hides the whole widget when it runs out.
 */
namespace AntColony.BattleUI;

/// <summary>The arrows at the screen's edges that show where a defence wave comes from.</summary>
public sealed class UIDefMode : UIElement
{
    private const int SpawnPoints = 4;
    private const float ShowSeconds = 1.5f;
    private const float EdgeMargin = 50;

    private readonly Dictionary<int, UiRect> mDicObj = [];
    private float mTimer;

    public void ShowDefArrow()
    {
        var spawner = BattleManager.DefModeLogic!;
        var active = spawner.CanPopEnemy();
        // The widget may still be up from an earlier call, so its arrows are put out first.
        foreach (var arrow in mDicObj.Values)
        {
            arrow.Owner.SetActive(false);
        }

        var tower = OnCanvas(BattleManager.TowerManager!.PosTower);
        foreach (int point in active)
        {
            // The point must be 1 to 4, the keys made in OnCreate; another number throws.
            var arrow = mDicObj[point];
            Aim(arrow, OnCanvas(spawner.PosBorn(point)), tower);
            arrow.Owner.SetActive(true);
        }

        Show();
        mTimer = ShowSeconds;
    }

    protected override void OnCreate()
    {
        var template = ItemTemplate("Item");
        for (int point = 1; point <= SpawnPoints; point++)
        {
            mDicObj[point] = AddElement<UIElement>(template, $"Arrow{point}").rectTransform;
        }
    }

    protected override void OnFrame()
    {
        if (Countdown.Elapses(ref mTimer, Time.Delta))
        {
            Hide();
        }
    }

    private static Vector3 OnCanvas(Vector3 point) =>
        new(ExtendFunc.GetUIAdjustPosByWorldPos(point, Vector2.Zero, BattleManager.BattleCameraManager!.pBattleCamera), 0);

    /// <summary>
    /// Puts the arrow where the enemies' way enters the screen. All is in canvas units, whatever the window's size.
    /// </summary>
    private static void Aim(UiRect arrow, Vector3 spawn, Vector3 tower)
    {
        float half = Display.CanvasSize.X / 2;
        // Takes the side edge on the spawn's half, 50 units in. On a canvas 1000 wide, with the
        // tower at (0, 0) and a spawn at (900, 300), the edge is x = 450 and the way crosses it at
        // (450, 150).
        float edge = (spawn.X > 0 ? 1 : -1) * (half - EdgeMargin);
        arrow.At = ExtendFunc.GetIntersection(spawn, tower, new Vector3(edge, -half, 0), new Vector3(edge, half, 0)).AsVector2();
        arrow.Owner.LocalEuler = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(tower.Y - spawn.Y, tower.X - spawn.X)));
    }
}
