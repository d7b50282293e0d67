namespace AntColony.AntBase;

/// <summary>The effects on an ant of the land.</summary>
public sealed class PureAntEft : Component
{
    public const string FlashEffect = "fuhuajiemian_hecheng1";

    private const string TrailEffect = "fuhuajiemian_tuowei2";

    private readonly Ring mSelection = new("banyunjiemian_MAYI_shuxing2");
    private readonly Ring mMergeHighlight = new("fuhuajiemian_xuanzhong");
    private SceneObject mTransEft = null!;

    /// <summary>Plays an effect, given by its name or its whole path, at a place on the land.</summary>
    public static void SpawnOnLand(string effect, Vector3 position)
    {
        if (effect.Contains('/'))
        {
            GameSpawnManager.Instance.SpawnEffect(effect, effect, Show);
        }
        else
        {
            GameSpawnManager.Instance.SpawnEffect(effect, Show);
        }

        void Show(SceneObject? spawned)
        {
            spawned?.ResetLocal();
            spawned?.Position = position;
            spawned?.SetActive(true);
        }
    }

    public void InitInfo() => mTransEft = Owner.Expect("Effect");

    /// <summary>The mark of the held ant.</summary>
    public void XuanzhongEft(bool value) => mSelection.Set(value, mTransEft);

    /// <summary>The mark of an ant that the held one can merge with.</summary>
    public void ShowMergetEft(bool value) => mMergeHighlight.Set(value, mTransEft);

    public void Hecheng1Eft() => GameSpawnManager.Instance.SpawnEffect(FlashEffect, effect => Attach(effect, mTransEft, 0));

    public void Tuowei2Eft() => GameSpawnManager.Instance.SpawnEffect(TrailEffect, effect => Attach(effect, mTransEft, 0));

    public void NotifyRelease()
    {
        mSelection.Release();
        mMergeHighlight.Release();
    }

    private static void Attach(SceneObject? effect, SceneObject parent, float height)
    {
        if (effect is not null)
        {
            effect.SetParent(parent);
            effect.ResetLocal();
            effect.LocalPosition = new Vector3(0, height, 0);
            effect.SetActive(true);
        }
    }

    /// <summary>A lasting effect at the ant's feet, which the ant keeps until it is hidden.</summary>
    private sealed class Ring(string name)
    {
        private const float Height = 0.35f;

        private SceneObject? effect;
        private bool isWanted;

        public void Set(bool value, SceneObject parent)
        {
            isWanted = value;
            if (effect.IsAlive())
            {
                effect.SetActive(false);
                effect.SetActive(value);
            }
            else if (value)
            {
                GameSpawnManager.Instance.SpawnEffect(name, spawned => Receive(spawned, parent));
            }
        }

        public void Release()
        {
            isWanted = false;
            GiveBack(effect);
            effect = null;
        }

        private static void GiveBack(SceneObject? spawned)
        {
            if (spawned.IsAlive())
            {
                GameSpawnManager.Instance.DespawnEffect(spawned);
            }
        }

        // After a quick tap the effect arrives when the ant has been let go already.
        private void Receive(SceneObject? spawned, SceneObject parent)
        {
            if (effect.IsAlive() || !isWanted)
            {
                GiveBack(spawned);
                return;
            }
            effect = spawned;
            Attach(spawned, parent, Height);
        }
    }
}
