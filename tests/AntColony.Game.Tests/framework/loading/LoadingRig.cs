/*
 * Builds a tiny content tree in the sandbox's data folder and offers short calls for loading from
 * it. Start has to run first: it writes the files, packs them if bundles are wanted, and adds a
 * host whose OnFrame runs the update callbacks once a frame. Ask queues a request and returns at
 * once, while Load and LoadScene step frames afterwards and insist on exactly one answer. Files
 * written after a start from bundles change the loose content only.
 */
using AntColony.Dev.Pack;

namespace AntColony.Game.Tests;

/// <summary>The frame pump and a host for loads, without the rest of the boot, over a small content overlay.</summary>
internal sealed class LoadingRig : Component
{
    public const string Page = "UI/View/Rig/Page";
    public const string Thing = "Models/Rig/Thing";
    public const string Picture = "UI/Textures/Rig/dot.png";

    /// <summary>
    /// Read anew on each use, so it follows the override that Start sets for bundles.
    /// </summary>
    public static AssetFrom Source => LoadingSetting.Instance.GetLoadForm;

    public static void Start(bool bundles = false, Action? writeMore = null)
    {
        Bundle.PackageFolder = Path.Combine(App.DataFolder, "package");
        ContentFiles.Overlay = Path.Combine(App.DataFolder, "content");
        // A path is resolved by its prefix: UI/View/Rig/Page becomes views/Rig/Page, and
        // UI/Textures/Rig/dot.png loses its suffix and finds art/Rig/dot. The empty prefix lets a
        // bare name such as Yard lead to rigScenes/Yard.
        Write("catalogue.yaml", """
            paths:
              - {prefix: UI/View/Rig/, folder: views/Rig/, kind: template}
              - {prefix: Models/Rig/, folder: models/rig/, kind: template}
              - {prefix: UI/Atlas/, folder: art/, kind: atlas}
              - {prefix: UI/Textures/Rig/, folder: art/Rig/, kind: picture, suffixes: [.png]}
              - {prefix: Data/LightMapData/, folder: rigData/, kind: text, suffixes: [.json]}
              - {prefix: Setting/, folder: setting/, kind: settings}
              - {prefix: Shader/, folder: shaders/sets/, kind: shaderSet, suffixes: [.shadervariants]}
              - {prefix: "", folder: rigScenes/, kind: scene}
            addresses:
              - {prefix: Text/, folder: rigText/, kind: text}
              - {prefix: Assets/AddressableRes/Remote_Lightmaps/, folder: art/, kind: picture, suffixes: [.asset]}
            """);
        Write("models/rig/Thing.yaml", "tag: Packed");
        Write("views/Rig/Page.yaml", "/Thing: {include: models/rig/Thing}");
        Write("rigScenes/Yard.yaml", "/Gate: {include: views/Rig/Page}");
        Write("art/Rig/dot.svg", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><circle r="4"/></svg>""");
        // Runs before the packing, so that the extra files get into the bundles as well.
        writeMore?.Invoke();
        if (bundles)
        {
            BundlePacker.Pack();
            LoadingSetting.Override = AssetFrom.Bundle;
        }

        var host = new SceneObject("Rig");
        // Tests load scenes; a host that went with the old scene would stop the pump and leave
        // requests unanswered.
        host.KeepAcrossScenes();
        // The launcher is added disabled, so that Instance is filled while the boot itself stays
        // out. Reflection is used to set the property.
        typeof(Launcher).GetProperty(nameof(Launcher.Instance))!.SetValue(null, host.Add(new Launcher { Enabled = false }));
        host.Add<LoadingRig>();
    }

    public static void Write(string file, string text) => AtomicFile.Write(Path.Combine(ContentFiles.Overlay!, file), text);

    /// <summary>
    /// By default 20 frames of 1/60 s, a third of a second of game time.
    /// </summary>
    public static void Step(int frames = 20, float seconds = 1 / 60f)
    {
        for (int i = 0; i < frames; i++)
        {
            Stage.Step(seconds);
        }
    }

    /// <summary>Starts a load, and returns the list that its answers go to.</summary>
    public static List<(LocalCode Code, Asset? Asset)> Ask(
        string path, bool resident = false, float timeout = LoaderMgr.NoTimeout)
    {
        var answers = new List<(LocalCode, Asset?)>();
        LoaderMgr.LoadAsync(path, Source, resident, (code, asset) => answers.Add((code, asset)), null, timeout);
        return answers;
    }

    public static (LocalCode Code, Asset? Asset) Load(string path, bool resident = false)
    {
        var answers = Ask(path, resident);
        Step();
        // Fails on a missing answer as well as on a second one.
        return Assert.Single(answers);
    }

    public static LocalCode LoadScene(string name)
    {
        var answers = new List<LocalCode>();
        LoaderMgr.LoadSceneAsync(name, Source, resident: false, answers.Add);
        Step();
        return Assert.Single(answers);
    }

    protected override void OnFrame() => UpdateManager.Instance.RunUpdateCallBack(Time.Delta);
}
