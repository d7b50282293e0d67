namespace AntColony.Pets;

/// <summary>What all the pet screens show in the same way.</summary>
public static class PetDisplay
{
    /// <summary>Popups and the pet screen show a pet at this part of its size.</summary>
    public const float SIZE = 0.8f;

    public static void Show(this ModelPreview preview, PetCfg pet, float scale = SIZE, Action? placed = null) =>
        preview.Show(pet.Model, pet.RenderPos, pet.showSize * scale, placed);

    public static long Power(this PetModelLogic.PetNewInfo pet) =>
        PetModelLogic.GetPetAtb(pet, PetModelLogic.EFightProperty.FightPower);

    public static void SetBuff(this UIText text, BuffCfg buff) => text.SetText(buff.desc, buff.descNum.FirstOrDefault());

    /// <summary>The fight-power caption in the current language, at its own size.</summary>
    public static void ShowPowerCaption(this UIBase screen, string path) =>
        screen.BindImage(path).SetIcon(AltasDef.Captive, $"font_zhan_{LanguageArt.Code}", nativeSize: true);
}
