using System.Collections;

namespace Gearhaven.Engine.Core;

/// <summary>
/// A scripted component with the usual lifecycle. Order for one component:
/// Awake (once, when its object is first active) → OnEnable → Start (once, before its first
/// Update) → every frame FixedUpdate (0..n fixed steps), Update, LateUpdate → OnDisable →
/// OnDestroy (once). Within a frame: fixed steps, Start of new components, input dispatch, Update,
/// invocations, coroutines, tweens, LateUpdate, end-of-frame destruction.
/// </summary>
public abstract partial class Behaviour : Component
{
    private bool _enabled = true;

    internal bool Awoken;
    internal bool Started;
    internal bool EnabledCalled;
    internal int UpdateSlot = -1;
    internal int LateSlot = -1;
    internal int FixedSlot = -1;
    internal bool PendingStart;

    /// <summary>An enabled behaviour on an object active in the hierarchy gets its callbacks.</summary>
    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }

            _enabled = value;
            if (IsDestroyed || !gameObject.activeInHierarchy)
            {
                return;
            }

            if (value)
            {
                EngineLoop.RunEnable(this);
            }
            else
            {
                EngineLoop.RunDisable(this);
            }
        }
    }

    public bool isActiveAndEnabled => _enabled && !IsDestroyed && gameObject.activeInHierarchy;

    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void FixedUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>The app went to the background (true) or came back (false).</summary>
    protected internal virtual void OnApplicationPause(bool pauseStatus)
    {
    }

    protected internal virtual void OnApplicationFocus(bool hasFocus)
    {
    }

    protected internal virtual void OnApplicationQuit()
    {
    }

    internal void CallAwake() => Awake();

    internal void CallOnEnable() => OnEnable();

    internal void CallStart() => Start();

    internal void CallUpdate() => Update();

    internal void CallLateUpdate() => LateUpdate();

    internal void CallFixedUpdate() => FixedUpdate();

    internal void CallOnDisable() => OnDisable();

    internal void CallOnDestroy() => OnDestroy();

    // ---- timed invocations by name -------------------------------------------------------

    /// <summary>Calls the parameterless method <paramref name="methodName"/> of this behaviour after <paramref name="time"/> seconds of game time.</summary>
    public void Invoke(string methodName, float time) => Scheduler.Add(this, methodName, time, -1f);

    /// <summary>Calls <paramref name="methodName"/> after <paramref name="time"/> seconds, then every <paramref name="repeatRate"/> seconds.</summary>
    public void InvokeRepeating(string methodName, float time, float repeatRate)
    {
        if (repeatRate <= 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(repeatRate), "A repeating invocation needs a positive period.");
        }

        Scheduler.Add(this, methodName, time, repeatRate);
    }

    /// <summary>Cancels every pending invocation of this behaviour.</summary>
    public void CancelInvoke() => Scheduler.Cancel(this, null);

    /// <summary>Cancels the pending invocations of <paramref name="methodName"/>.</summary>
    public void CancelInvoke(string methodName) => Scheduler.Cancel(this, methodName);

    public bool IsInvoking(string methodName) => Scheduler.IsInvoking(this, methodName);

    public bool IsInvoking() => Scheduler.IsInvoking(this, null);

    // ---- coroutines ----------------------------------------------------------------------

    /// <summary>
    /// Runs <paramref name="routine"/> step by step: yield null for one frame, a <see cref="WaitForSeconds"/>,
    /// a <see cref="WaitForSecondsRealtime"/>, a <see cref="WaitUntil"/>, another routine or a
    /// <see cref="Coroutine"/> to wait for it. The routine stops when this object is deactivated or destroyed.
    /// </summary>
    public Coroutine StartCoroutine(IEnumerator routine)
    {
        if (IsDestroyed || !gameObject.activeInHierarchy)
        {
            throw new InvalidOperationException($"Coroutine couldn't be started because the game object '{name}' is inactive.");
        }

        return Coroutines.Start(this, routine);
    }

    public void StopCoroutine(Coroutine? coroutine)
    {
        if (coroutine is not null)
        {
            Coroutines.Stop(coroutine);
        }
    }

    public void StopAllCoroutines() => Coroutines.StopAll(this);
}
