namespace AntColony.SkillInfo;

/// <summary>The price of a skill's next level, over the button that pays it.</summary>
public sealed class ObjUp : UIElement
{
    private const int PayReport = 1204;

    public Action? OnItemCost { get; set; }

    public void Refresh(int[] kinds, int[] amounts)
    {
        foreach (var (index, row) in Child("Layout").Children.Index())
        {
            row.SetActive(index < kinds.Length);
            if (row.ActiveSelf)
            {
                Bind<UpItem>($"Layout/{row.Name}").RefreshItem(kinds[index], amounts[index]);
            }
        }
    }

    protected override void OnCreate() => BindButton("Btn", () => OnItemCost?.Invoke(), PayReport);
}
