/*
 * Shows a pet's id as its text and hands that id to OnItemClick when pressed; without a handler
 * the press does nothing.
 */
namespace AntColony.Pets;

/// <summary>One fallen pet.</summary>
public sealed class PetRebornItem : UIElement
{
    public int Id { get; private set; }

    public Action<int>? OnItemClick { get; set; }

    public void InitInfo(int id)
    {
        Id = id;
        BindText("Text").SetText(id);
    }

    protected override void OnCreate() => BindButton("BtnPetRebornItem", () => OnItemClick?.Invoke(Id));
}
