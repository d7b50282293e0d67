namespace AntColony.Pets;

/// <summary>How a pet's grade looks: its label, its colours, and its sprites in the pet atlas.</summary>
public sealed record PetGrade(string Label, string NameColour, string Badge, string LevelColour, string LevelBadge, string Card)
{
    private static readonly TextGradient Shine = new(Color.White, Color.Parse("#ff9a50"));
    private static readonly PetGrade Common = new("普通", "#4fdcff", "pinzi_lan", "#d4efff", "icon_lv_lan", "pai_lan");
    private static readonly PetGrade Rare = new("稀有", "#bb47fd", "pinzi_zi", "#f4d3ff", "icon_lv_zi", "pai_zi");
    private static readonly PetGrade Highest = new("超稀有", "#fdbc44", "pinzi_cheng", "#ffe8ce", "icon_lvc_cheng", "pai_cheng");

    public static PetGrade Of(PetCfg pet) => pet.PetDef switch { 3 => Highest, 2 => Rare, _ => Common };

    /// <summary>Fills the children "TxtPetName" and "ImgDef" of <paramref name="block"/> in a screen.</summary>
    public static void Present(PetCfg pet, UIBase screen, string block)
    {
        var grade = Of(pet);
        var name = screen.BindText($"{block}/TxtPetName");
        name.SetText(pet.name);
        name.SetColor(grade.NameColour);
        name.board.Gradient = grade == Highest ? Shine : null;
        screen.BindImage($"{block}/ImgDef").SetIcon(AltasDef.Pet, grade.Badge);
        screen.BindText($"{block}/ImgDef/Text").SetText(grade.Label);
    }
}
