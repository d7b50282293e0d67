namespace AntColony.Framework;

/// <summary>A state of the game, tied to one scene.</summary>
public abstract class GameState : SystemBase
{
    /// <summary>The progress at which a state is ready.</summary>
    public const int Ready = 100;

    protected const float PreloadStep = 0.05f;

    public EGameState pGameState { get; protected set; }

    /// <summary>Enters the state, which starts its scene switch.</summary>
    public virtual void JumpGS()
    {
    }

    public void PreloadingRes() => Launcher.Instance.Run(OnPreloadingRes());

    public void FinishLoadingScene() => OnFinishLoadingScene();

    /// <summary>Loops one of the main land's tunes.</summary>
    protected static void PlaySceneSound()
    {
        if (ConfigData.transport.configDataAdapter is [{ sceneMusic: { Length: > 0 } tunes }, ..])
        {
            AudioManager.Instance.PlayAudio(tunes[Rng.Range(0, tunes.Length)], EAudioType.Music, loop: true);
        }
    }

    /// <summary>Runs once the scene is in; it must bring the scene manager's target progress to <see cref="Ready"/>.</summary>
    protected virtual IEnumerable<Wait> OnPreloadingRes()
    {
        yield return Wait.EndOfFrame;
    }

    protected virtual void OnFinishLoadingScene()
    {
    }
}
