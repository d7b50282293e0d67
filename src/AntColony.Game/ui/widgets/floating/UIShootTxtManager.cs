namespace AntColony.UI;

/// <summary>Owns the canvas on which floating texts and screen effects, such as the critical-hit mark, are drawn.</summary>
public sealed class UIShootTxtManager : ManagerSystem<UIShootTxtManager>
{
    private static readonly Vector3 RigPosition = new(20000);

    private readonly List<ShootTxtController> mListController = [];
    private SceneObject mRTEffectView = null!;

    /// <summary>Queues a text that follows <paramref name="targetTrans"/> as its camera sees it.</summary>
    public void NotifyActPureLvlTxt(string content, Vector2 initPosOffset, SceneObject targetTrans, Camera targetCamera) =>
        mListController[0].CreatShootText(content, initPosOffset, targetTrans, targetCamera);

    public void NotifyHideAll() => mListController.ForEach(controller => controller.HideAllItem());

    /// <summary>Spawns an effect at a screen point; {0} in its path stands for the language code in capitals.</summary>
    public void NotifyEft(string fullPath, Vector3 screenPos)
    {
        var path = string.Format(fullPath, LanguageArt.Code.ToUpperInvariant());
        GameSpawnManager.Instance.SpawnEffect(path, path, effect =>
        {
            if (effect is null)
            {
                return;
            }

            effect.SetParent(mRTEffectView);
            effect.ResetLocal();
            effect.LocalPosition = new Vector3(ExtendFunc.GetUIAdjustPos(screenPos.XY(), Vector2.Zero), 0);
            effect.SetActive(true);
        });
    }

    protected override void OnInit()
    {
        var rig = KeptObject.Take(TagDefine.UISHOOTTXTCAMERA);
        rig.Position = RigPosition;
        var camera = rig.Expect<Camera>();
        var canvas = rig.Expect("Canvas");
        mRTEffectView = canvas.Expect("EffectView");
        foreach (var controller in canvas.Children.Select(child => child.Get<ShootTxtController>()).OfType<ShootTxtController>())
        {
            controller.Init(canvas.Expect<UiRect>(), camera);
            mListController.Add(controller);
        }
    }

    protected override void OnUpdate(float deltaTime)
    {
        foreach (var controller in mListController)
        {
            controller.OnUpdate(deltaTime);
        }
    }

    protected override void OnSystemDestroy() => mListController.ForEach(controller => controller.Release());
}
