using System.Numerics;
using Foldway.Flow;

namespace Lumo;

/// <summary>
/// The map package's own small tween engine, apart from the game's general tweens: a pool of float and position
/// tweens stepped once per frame by one persistent object. Finished tweens stay pooled for reuse; while the pool
/// holds more than 50, at most one free tween a frame is let go.
/// </summary>
public class SimpleTween : Behaviour
{
    /// <summary>What a cancelled tween's value becomes.</summary>
    public enum CancelCondition
    {
        /// <summary>Its start.</summary>
        SetStartValue = 0,
        /// <summary>Its end.</summary>
        SetEndValue = 1,
        /// <summary>Where it stands.</summary>
        AsIs = 2,
    }

    private const int PoolKeep = 50;
    private static List<SimpleTweenObject> pool = new();
    private static readonly List<SimpleTweenObject> Cancelling = new();

    static SimpleTween() => GameStatics.Register(static () =>
    {
        pool = new List<SimpleTweenObject>();
        Cancelling.Clear();
        SimpleTweenObject.ResetIds();
    });

    /// <summary>The engine; made on first use.</summary>
    public static SimpleTween? Instance => SceneSingleton<SimpleTween>.Instance;

    /// <summary>The pooled tweens, busy and free, in pool order.</summary>
    public static IReadOnlyList<SimpleTweenObject> tweenObjects => pool;

    /// <inheritdoc />
    protected override void Awake()
    {
        if (!SceneSingleton<SimpleTween>.Claim(this, surviveSceneLoads: true)) return;
        pool = new List<SimpleTweenObject>();
    }

    /// <inheritdoc />
    protected override void Update() => Step(Time.DeltaTime);

    /// <summary>One frame of every pooled tween; a tween a callback appends waits for the next frame.</summary>
    public static void Step(float dt)
    {
        int n = pool.Count;
        if (n == 0) return;
        int freeInd = -1;
        for (int i = 0; i < n && i < pool.Count; i++)
        {
            var tween = pool[i];
            tween.Update(dt);
            if (tween.IsFree) freeInd = i;
        }
        if (n > PoolKeep && freeInd >= 0 && freeInd < pool.Count) pool.RemoveAt(freeInd);
    }

    /// <summary>Makes the engine when there is none.</summary>
    public static void Create()
    {
        if (Instance != null) return;
        new GameObject("SimpleTween").AddComponent<SimpleTween>();
    }

    /// <summary>A float tween of <paramref name="owner"/>.</summary>
    public static SimpleTweenObject Value(GameObject? owner, float from, float to, float time) =>
        Take().Build(owner, from, to, time);

    /// <summary>A position tween of <paramref name="owner"/>, reported through its position callback.</summary>
    public static SimpleTweenObject Value(GameObject? owner, Vector3 from, Vector3 to, float time) =>
        Take().Build(owner, from, to, time, SimpleTweenObject.STT.Vector3Tween);

    /// <summary>A position tween that also moves <paramref name="gameObject"/> there each step.</summary>
    public static SimpleTweenObject Move(GameObject? gameObject, Vector3 from, Vector3 to, float time) =>
        Take().Build(gameObject, from, to, time, SimpleTweenObject.STT.Vector3TweenMove);

    /// <summary>Cancels every tween of <paramref name="owner"/> where it stands.</summary>
    public static void Cancel(GameObject? owner, bool complete) => Cancel(owner, complete, CancelCondition.AsIs);

    /// <summary>Cancels every tween of <paramref name="owner"/>; they are all found first, then cancelled in pool order.</summary>
    public static void Cancel(GameObject? owner, bool complete, CancelCondition condition)
    {
        if (owner == null) return;
        Cancelling.Clear();
        foreach (var tween in pool)
            if (tween.ownerObject == owner) Cancelling.Add(tween);
        foreach (var tween in Cancelling) tween.Cancel(complete, condition);
        Cancelling.Clear();
    }

    /// <summary>Cancels the tween of that id where it stands.</summary>
    public static void Cancel(int id, bool complete) => Cancel(id, complete, CancelCondition.AsIs);

    /// <summary>Cancels the tween of that id.</summary>
    public static void Cancel(int id, bool complete, CancelCondition condition)
    {
        for (int i = 0; i < pool.Count; i++)
            if (pool[i].ID == id) pool[i].Cancel(complete, condition);
    }

    /// <summary>Cancels an owner's tweens without completing them.</summary>
    public static void ForceCancel(GameObject? owner) => Cancel(owner, false);

    /// <summary>Cancels every tween where it stands, without completing.</summary>
    public static void ForceCancelAll()
    {
        for (int i = 0; i < pool.Count; i++) pool[i].Cancel(false, CancelCondition.AsIs);
    }

    // The first free pooled tween, or a new one at the end of the pool.
    private static SimpleTweenObject Take()
    {
        Create();
        foreach (var tween in pool)
            if (tween.IsFree) return tween;
        var made = new SimpleTweenObject();
        pool.Add(made);
        return made;
    }

    /// <summary>One pooled tween: busy from its (re)build until it ends or is cancelled, then free for reuse.</summary>
    public sealed class SimpleTweenObject
    {
        /// <summary>The kind of a tween.</summary>
        public enum STT
        {
            /// <summary>A float.</summary>
            FloatTween = 0,
            /// <summary>A position, reported only.</summary>
            Vector3Tween = 1,
            /// <summary>A position that also moves the owner.</summary>
            Vector3TweenMove = 2,
        }

        private static int lastID;

        /// <summary>The owner; for a move, also what moves.</summary>
        public GameObject? ownerObject;

        /// <summary>Unique in a run; renewed by every rebuild.</summary>
        public int ID;

        /// <summary>The ease chosen.</summary>
        public EaseAnim easeAnim;

        /// <summary>The ease function, linear after a rebuild.</summary>
        public Func<float, float, float, float> EaseFunc = EaseFunctions.Linear;

        /// <summary>Finished or cancelled.</summary>
        public bool IsFree = true;

        /// <summary>Starts again when finished.</summary>
        public bool IsCycled;

        /// <summary>Float values.</summary>
        public float startValue, endValue, dValue, currValue, minValue, maxValue;

        /// <summary>Position values.</summary>
        public Vector3 startPosition, endPosition, dPosition, currPosition;

        /// <summary>Duration, elapsed time and the delay still to wait, in seconds.</summary>
        public float tweenTime, currTime, delay;

        /// <summary>Whether the duration is used up.</summary>
        public bool timeLeft;

        /// <summary>Runs at each end of a pass.</summary>
        public Action? completeCallBack;

        /// <summary>Reports a float tween's value.</summary>
        public Action<float>? UpdateCallBack;

        /// <summary>Reports a position tween's position.</summary>
        public Action<Vector3>? UpdateCallBackV3;

        /// <summary>The kind.</summary>
        public STT stt;

        internal static void ResetIds() => lastID = 0;

        internal SimpleTweenObject Build(GameObject? owner, float from, float to, float time)
        {
            Rebuild(owner, time, STT.FloatTween);
            startValue = currValue = from;
            endValue = to;
            dValue = to - from;
            minValue = MathF.Min(from, to);
            maxValue = MathF.Max(from, to);
            return this;
        }

        internal SimpleTweenObject Build(GameObject? owner, Vector3 from, Vector3 to, float time, STT kind)
        {
            Rebuild(owner, time, kind);
            startPosition = currPosition = from;
            endPosition = to;
            dPosition = to - from;
            return this;
        }

        private void Rebuild(GameObject? owner, float time, STT kind)
        {
            ownerObject = owner;
            tweenTime = time;
            ID = ++lastID;
            easeAnim = EaseAnim.EaseLinear;
            EaseFunc = EaseFunctions.Linear;
            currTime = delay = 0f;
            timeLeft = false;
            IsFree = IsCycled = false;
            completeCallBack = null;
            UpdateCallBack = null;
            UpdateCallBackV3 = null;
            stt = kind;
        }

        /// <summary>Chooses the ease.</summary>
        public SimpleTweenObject SetEase(EaseAnim ease)
        {
            easeAnim = ease;
            EaseFunc = EaseFunctions.Of(ease);
            return this;
        }

        /// <summary>Waits this long before moving.</summary>
        public SimpleTweenObject SetDelay(float seconds)
        {
            delay = seconds;
            return this;
        }

        /// <summary>Reports each float value.</summary>
        public SimpleTweenObject SetOnUpdate(Action<float>? callback)
        {
            UpdateCallBack = callback;
            return this;
        }

        /// <summary>Reports each position.</summary>
        public SimpleTweenObject SetOnUpdate(Action<Vector3>? callback)
        {
            UpdateCallBackV3 = callback;
            return this;
        }

        /// <summary>Adds a completion callback; none is ignored.</summary>
        public SimpleTweenObject AddCompleteCallBack(Action? callback)
        {
            if (callback is not null) completeCallBack += callback;
            return this;
        }

        /// <summary>Restarts at each end.</summary>
        public SimpleTweenObject SetCycled()
        {
            IsCycled = true;
            return this;
        }

        /// <summary>Cancels where it stands.</summary>
        public void Cancel(bool complete) => Cancel(complete, CancelCondition.AsIs);

        /// <summary>Pins start, end and value to <paramref name="value"/>, then cancels where it stands.</summary>
        public void Cancel(float value, bool complete)
        {
            startValue = endValue = currValue = value;
            Cancel(complete, CancelCondition.AsIs);
        }

        /// <summary>Frees the tween, sets its value by the condition, reports it once and completes when asked.</summary>
        public void Cancel(bool complete, CancelCondition condition)
        {
            if (IsFree) return;
            IsFree = true;
            IsCycled = false;
            if (condition == CancelCondition.SetEndValue)
            {
                currValue = endValue;
                currPosition = endPosition;
            }
            else if (condition == CancelCondition.SetStartValue)
            {
                currValue = startValue;
                currPosition = startPosition;
            }
            Report();
            if (complete) completeCallBack?.Invoke();
        }

        /// <summary>Back to the start, busy again.</summary>
        public void Restart()
        {
            currValue = startValue;
            currPosition = startPosition;
            dValue = endValue - startValue;
            dPosition = endPosition - startPosition;
            minValue = MathF.Min(startValue, endValue);
            maxValue = MathF.Max(startValue, endValue);
            currTime = delay = 0f;
            IsFree = false;
        }

        /// <summary>One frame: the delay first, then time, value and, at the end, completion.</summary>
        public void Update(float dt)
        {
            if (IsFree) return;
            if (delay > 0f)
            {
                delay -= dt;
                return;
            }
            currTime += dt;
            timeLeft = currTime >= tweenTime;
            UpdateValue();
            if (!timeLeft) return;
            completeCallBack?.Invoke();
            if (IsCycled) Restart();
            else IsFree = true;
        }

        /// <summary>The value at the elapsed time (the end itself on the last frame), reported.</summary>
        public void UpdateValue()
        {
            if (stt == STT.FloatTween) currValue = timeLeft ? endValue : startValue + EaseFunc(currTime, dValue, tweenTime);
            else
            {
                currPosition = timeLeft ? endPosition : new Vector3(
                    startPosition.X + EaseFunc(currTime, dPosition.X, tweenTime),
                    startPosition.Y + EaseFunc(currTime, dPosition.Y, tweenTime),
                    startPosition.Z + EaseFunc(currTime, dPosition.Z, tweenTime));
            }
            Report();
        }

        private void Report()
        {
            if (stt == STT.FloatTween)
            {
                UpdateCallBack?.Invoke(currValue);
                return;
            }
            if (stt == STT.Vector3TweenMove && ownerObject != null) ownerObject.Transform.Position = currPosition;
            UpdateCallBackV3?.Invoke(currPosition);
        }
    }
}
