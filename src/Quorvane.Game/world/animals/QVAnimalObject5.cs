using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// A land's animal: caged until the player owns it, then free, idling with changing moods and
/// now and then walking between the land's move points. Every animation call goes to each of
/// its animators; the cage bursts apart when the land is cleared.
/// </summary>
public sealed partial class QVAnimalObject5 : Component
{
    public string idAnimalDic = "";
    public GameObject? dispearEffect;
    public float inCageSize = 0.1f;
    public float outCageSize = 0.1f;
    public required GameObject body;
    public NavAgent? agent;
    public Animator[] animalAnimator = [];
    public GameObject[] changeEffect2 = [];
    public GameObject? camera_pos;
    public GameObject? result_camera_pos;
    public BoxCollider? collider;
    public GameObject? cagePart;
    public QXDestoryEffect[] cageParts = [];
    public float workSpeed = 0.1f;
    public Transform? mainTrans;
    public List<string> cage_ani_names = new();
    public List<string> animation_names = new();
    public List<string> animation_move_names = new();
    public List<string> animal_face_names = new();
    public GameObject? tutoHand;
    public QXAnimalDic? m_dic;
    public QXAnimalData? m_data;
    public List<GameObject> movePoints = new();
    public float rotateSpeed = 0.7f;
    public Vector3 mCagePos;

    /// <summary>
    /// The land's cage anchor; when set, the cage position is read from it each time so a bobbing
    /// land never cages or bursts at a stale spot, and one at scale 0 still places it right.
    /// </summary>
    public Transform? cageAnchor;

    public float aniChangeTime;
    public float nextChangeTime = 5f;
    public bool bMoveAction;
    public int last_ani_index = -1;
    public float baseAniSpeed = 0.5f;
    public bool bRun;
    public float mForce = 60f;

    Routine? co_ani_id;
    Routine? actionLoop;
    Routine? burst;
    int last_move_index;

    public QXAnimalDic? Dic
    {
        get => m_dic;
        set => m_dic = value;
    }

    public QXAnimalData? Data
    {
        get => m_data;
        set => m_data = value;
    }

    public bool isMoveAction => bMoveAction;

    public bool setRun
    {
        set => bRun = value;
    }

    public Vector3 CagePosition
    {
        get => cageAnchor?.position ?? mCagePos;
        set => mCagePos = value;
    }

    /// <summary>Caged while the cage is shown.</summary>
    public bool isCaged => cagePart != null && cagePart.activeSelf;

    public override void Start()
    {
        foreach (var a in animalAnimator)
            a.speed = baseAniSpeed;
    }

    public override void Update()
    {
        if (!bRun || isCaged)
            return;
        aniChangeTime += game.time.deltaTime;
        if (aniChangeTime > nextChangeTime)
            startAnimation();
    }

    public void initData()
    {
        foreach (var piece in cageParts)
            piece.initData(true);
    }

    /// <summary>In the cage: a cage pose at half speed and a sad face, at the cage's place.</summary>
    public void setJewelState()
    {
        stopAnimation();
        foreach (var a in animalAnimator)
            a.enabled = true;
        body.SetActive(true);
        var pose = cage_ani_names.Count > 1 ? Rand.Range(0, cage_ani_names.Count) : 0;
        if (cage_ani_names.Count > 0)
            play(cage_ani_names[pose]);
        foreach (var a in animalAnimator)
            a.speed = 0.5f;
        play("Eyes_Sad");
        body.transform.localScale = new Vector3(inCageSize);
        mCagePos = CagePosition;
        if (cageAnchor != null && cageAnchor.parent == transform.parent)
            transform.localPosition = cageAnchor.localPosition;
        else
            transform.position = mCagePos;
        cagePart?.SetActive(true);
        initData();
    }

    /// <summary>Free: out of the cage at its home point, idling. With no move point it stays where it is.</summary>
    public void setAnimalState()
    {
        body.transform.localScale = new Vector3(outCageSize);
        body.SetActive(true);
        cagePart?.SetActive(false);
        foreach (var a in animalAnimator)
        {
            a.Stop();
            a.Play("Eyes_Blink", -1, 0);
            a.enabled = true;
            a.speed = baseAniSpeed;
        }
        if (movePoints.Count > 0)
        {
            // A land waiting at scale 0 has every world position at its centre: place by the
            // local pose when the point shares the animal's parent.
            var home = movePoints[0].transform;
            if (home.parent == transform.parent)
                transform.localPosition = home.localPosition;
            else
                transform.position = home.position;
            transform.localRotation = home.localRotation;
        }
        startAnimation();
    }

    /// <summary>
    /// Bursts the cage: the pieces fly apart left and right, a change effect flashes and the animal
    /// is freed; the time scale is back at 1 when the callback runs.
    /// </summary>
    public void distroyCage(float delay, DelegateVoidFunc? callback)
    {
        setJewelState();
        cagePart?.SetActive(true);
        foreach (var piece in cageParts)
            piece.initData(true);
        StopRoutine(burst);
        if (delay <= 0)
        {
            // A burst without delay flies in this frame; the rest of it runs on the clock.
            var flash = burstNow();
            burst = StartRoutine(burstTail(flash, callback));
        }
        else
            burst = StartRoutine(delayedBurst(delay, callback));
    }

    IEnumerator<Wait> delayedBurst(float delay, DelegateVoidFunc? callback)
    {
        yield return Wait.Seconds(delay);
        var flash = burstNow();
        var tail = burstTail(flash, callback);
        while (tail.MoveNext())
            yield return tail.Current;
    }

    GameObject? burstNow()
    {
        foreach (var piece in cageParts)
            piece.destoryReady();
        var n = cageParts.Length;
        if (n >= 2)
            for (var i = 0; i < n / 2; i++)
            {
                float r1 = Rand.Range(0.5f, 1f),
                    r2 = Rand.Range(2f, 3f),
                    r3 = Rand.Range(0.5f, 1f),
                    r4 = Rand.Range(2f, 3f);
                cageParts[i].runDestory(new Vector3(r1 * mForce, r2 * mForce, 0));
                cageParts[n / 2 + i].runDestory(new Vector3(-r3 * mForce, r4 * mForce, 0));
            }
        var flash = changeEffect2.Length > 0 ? changeEffect2[Rand.Range(0, changeEffect2.Length)] : null;
        flash?.SetActive(true);
        // The pieces fly free of the cage, which is about to be hidden, and of the bobbing land.
        var top = transform;
        while (top.parent != null)
            top = top.parent;
        foreach (var piece in cageParts)
            piece.transform.SetParent(top, true);
        setAnimalState();
        return flash;
    }

    IEnumerator<Wait> burstTail(GameObject? flash, DelegateVoidFunc? callback)
    {
        yield return Wait.Seconds(0.7f);
        game.time.timeScale = 1;
        yield return Wait.Seconds(0.3f);
        flash?.SetActive(false);
        yield return Wait.Seconds(0.3f);
        callback?.Invoke();
    }

    /// <summary>Shows the disappear effect, hides the body and removes the animal 3.5 s later.</summary>
    public void disappearObject() => StartRoutine(disappear());

    IEnumerator<Wait> disappear()
    {
        dispearEffect?.SetActive(true);
        yield return Wait.Seconds(0.5f);
        body.SetActive(false);
        yield return Wait.Seconds(3f);
        GameObject.Destroy(gameObject);
    }

    public void viewTutoHand(bool value, bool bSmal)
    {
        if (tutoHand == null)
            return;
        tutoHand.transform.localScale = new Vector3(bSmal ? 0.4f : 1f);
        tutoHand.SetActive(value);
    }

    public void setCollider(bool value)
    {
        if (collider != null)
            collider.enabled = value;
    }

    /// <summary>Places the model's root; the angle is not applied, the rotation is cleared.</summary>
    public void setPosition(Vector3 pos, float angle)
    {
        if (mainTrans == null)
            return;
        mainTrans.localRotation = Quaternion.Identity;
        mainTrans.localPosition = pos;
    }

    public void setMovePosition(List<GameObject> list) => movePoints = list;

    public GameObject? getCameraPosition() => camera_pos;

    public GameObject? getResultAnimalCamera() => result_camera_pos;

    void play(string state)
    {
        foreach (var a in animalAnimator)
            a.Play(state, -1, 0);
    }
}
