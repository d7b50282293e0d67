namespace AntColony.SkillInfo;

/// <summary>The ads watched for a skill's next level, over the button that shows another.</summary>
public sealed class ObjAd : UIElement
{
    private const int AdReport = 1203;

    public Action? OnItemAd { get; set; }

    public void Refresh(int watched, int needed) =>
        BindText("TxtAd").SetSimpleTxt($"<color={(watched < needed ? "#ff2929" : "#04ff04")}>{watched}</color>/{needed}");

    protected override void OnCreate() => BindButton("Btn", () => OnItemAd?.Invoke(), AdReport);
}
