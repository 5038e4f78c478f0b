using Gearhaven.Engine.Core;
using Gearhaven.Engine.Diagnostics;
using Gearhaven.Engine.Scenes;

namespace Gearhaven.Game;

/// <summary>
/// In the loader scene: reads the tunables from the remote-variable service once per launch, applies
/// them to <see cref="Constants"/> and starts loading the game scene behind the loading bar.
/// </summary>
public sealed class RemoteConfigManager : Behaviour
{
    /// <summary>The game scene's index.</summary>
    public const int GameSceneIndex = 1;

    /// <summary>Where the tunables come from; the app sets it from its options. Nothing answers while null.</summary>
    public static IRemoteVariableService? variableService;

    public static RemoteConfigManager? Instance { get; private set; }

    /// <summary>The running load of the game scene, null before it starts.</summary>
    public AsyncOperation? asyncOperation;

    /// <summary>Draws the loading bar's fill (0..1); set by the loader screen.</summary>
    public Action<float>? progressSlider;

    public bool firebaseInitialized;
    public bool isValueFetched;
    public bool isDownloadRunning;
    public string previousDatabaseUrl = string.Empty;

    private float m_fill;

    /// <summary>The loading bar's fill; it never moves backwards.</summary>
    public float fill => m_fill;

    /// <summary>Reads and applies the tunables, then starts loading the game scene.</summary>
    public void SetRemoteConfig()
    {
        ApplyRemoteConfig(variableService);
        try
        {
            asyncOperation = SceneManager.LoadSceneAsync(GameSceneIndex);
        }
        catch (KeyNotFoundException e)
        {
            Log.Error("Game scene cannot be loaded: " + e.Message);
        }
    }

    /// <summary>The read and apply alone (no scene load); a null service keeps every current value.</summary>
    public static void ApplyRemoteConfig(IRemoteVariableService? service, Random? random = null) =>
        Constants.SetData(RemoteConfigReader.Read(service ?? new LayeredRemoteVariables(), random));

    protected override void Awake()
    {
        if (Instance is not null && !ReferenceEquals(Instance, this) && !Instance.IsDestroyed)
        {
            Destroy(gameObject);
            return;
        }

        Instance = this;
    }

    protected override void Update()
    {
        if (progressSlider is null)
        {
            return;
        }

        m_fill = asyncOperation is null
            ? Math.Min(0.4f, m_fill + (0.01f * Time.unscaledDeltaTime))
            : Math.Max(asyncOperation.progress, m_fill);
        progressSlider(m_fill);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
    }
}
