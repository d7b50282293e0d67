/*
 * Lists the resources a level costs, one layout row for each, and passes on the press of the pay
 * button.
 */
namespace AntColony.SkillInfo;

/// <summary>The price of a skill's next level, over the button that pays it.</summary>
public sealed class ObjUp : UIElement
{
    private const int PayReport = 1204;
    private const int Rows = 2;

    public Action? OnItemCost { get; set; }

    public void Refresh(int[] kinds, int[] amounts)
    {
        for (var row = 1; row <= Rows; row++)
        {
            Child($"Layout/{row}").SetActive(false);
        }

        // The arrays run in parallel, and index 0 fills the child named "1". Rows beyond the price
        // stay hidden from the loop above.
        for (var index = 0; index < kinds.Length; index++)
        {
            Child($"Layout/{index + 1}").SetActive(true);
            Bind<UpItem>($"Layout/{index + 1}").RefreshItem(kinds[index], amounts[index]);
        }
    }

    protected override void OnCreate() => BindButton("Btn", () => OnItemCost?.Invoke(), PayReport);
}
