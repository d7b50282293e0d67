namespace AntColony.Pets;

/// <summary>One slot of the pet cave. Its buttons give way to the finger and do nothing more.</summary>
public sealed class PetCaveItem : UIElement
{
    private static readonly string[] Blocks = ["ObjPet", "ObjEmpty", "ObjLock", "BtnPop", "BtnReplace"];

    private static readonly string[] Buttons =
    [
        "BtnPop", "BtnReplace", "ObjPet/BtnPetCaveItemClick", "ObjPet/BtnUp", "ObjPet/BtnUpCost",
        "ObjLock/BtnCaveItemAd", "ObjLock/BtnCaveItemSource", "ObjLock/BtnCaveItemHint",
    ];

    public int PosId { get; private set; }

    public bool IsReplace { get; set; }

    public int UpLvl { get; set; }

    /// <summary>The kind and the amount of the slot's price. Nothing gives a slot one.</summary>
    public int[] mUpCost { get; set; } = [];

    /// <summary>The slot's row of the cave table. Nothing sets it.</summary>
    public CaveCfg? mCaveCfg { get; set; }

    public void InitInfo(int posId) => PosId = posId;

    /// <summary>Shows the bare slot.</summary>
    public void Reset()
    {
        Array.ForEach(Blocks, block => Child(block).SetActive(false));
        Show();
    }

    public void RefreshEmptyUI() => Child("ObjEmpty").SetActive(true);

    public void RefreshPetUI()
    {
    }

    public void RefreshLockUI()
    {
    }

    public void SetLuangageTitle() => this.ShowPowerCaption("ObjPet/ImgPower/Image (1)");

    protected override void OnCreate()
    {
        Array.ForEach(Buttons, path => BindButton(path));
        Child("ObjPet/RawImage").SetActive(false);
    }
}
