namespace AntColony.AntBase;

/// <summary>A cell of <see cref="GetMulAntView"/>. Its picture stays hidden.</summary>
public sealed class MulAntItem : UIElement
{
    public int SoldierId { get; set; }

    protected override void OnCreate() => Child("RawImg").SetActive(false);
}
