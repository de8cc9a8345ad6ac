namespace Sproutlight;

/// <summary>A cover that closes over the screen and opens again. Its animation reports both moments.</summary>
public class UILoadingComponent : Component
{
    /// <summary>The animation's length at full speed.</summary>
    public float testLoadingTimer = 2.4f;
    public bool isBundleLoaded;

    /// <summary>Raised once the screen is covered; each listener hears it once.</summary>
    public event Action? loadingCovered;

    /// <param name="isTest">Plays at full speed instead of waiting for <see cref="OnBundleLoaded"/>.</param>
    public void PlayLoading(bool isTest)
    {
        Node.Show();
        if (!isTest)
            Run(StartLoading());
    }

    /// <summary>Halves the animation's speed again and again, so that it creeps towards its end until loading is over.</summary>
    public Routine StartLoading()
    {
        var animation = Node.Get<ClipPlayer>();
        var timer = testLoadingTimer / 2;
        var left = timer;
        while (!isBundleLoaded)
        {
            yield return Wait.Frame;
            left -= Time.Delta * animation.Speed;
            if (left >= 0)
                continue;
            animation.Speed = timer / testLoadingTimer;
            left = timer /= 2;
        }
        animation.Speed = 1;
    }

    public void OnBundleLoaded() => isBundleLoaded = true;

    public void OnScreenCovered()
    {
        var listeners = loadingCovered;
        loadingCovered = null;
        listeners?.Invoke();
    }

    public void OnLoadingEnded() => Node.Hide();
}

/// <summary>Shows one of the tips, picked afresh each time the loading cover appears.</summary>
public class LoadingTip : Component
{
    public Sprite?[] tipSprites = [];
    /// <summary>The text key of each picture's caption.</summary>
    public string[] tipKeys = [];
    public Image tipImg = null!;
    public Label caption = null!;

    protected override void OnEnable()
    {
        var tip = Rng.Range(0, tipSprites.Length);
        tipImg.Sprite = tipSprites[tip];
        tipImg.UseNativeSize();
        caption.Text = Text.Get(tipKeys[tip]);
    }
}
