/*
 * Runs as a timed sequence on two routines. startRainDrop waits briefly in delayedStart, which
 * sets up the tint, blur and camera and then lets Update count the time. Update ends the run
 * through stopRainDrop, which outside callers may also call early. That hands over to fadeOutBlur,
 * whose routine switches the camera off last. A blur feature must have been found by findBlur for
 * the blur steps to happen.
 */
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The water item's screen overlay: drops run down the lens behind a tint that fades over the
/// item's run time, with the world blurred behind; at the end the blur steps down and the
/// overlay's camera goes off.
/// </summary>
public sealed class QVRainDrop : Component
{
    public const string BlurName = "KawaseBlur";

    public Camera? rainDropCamear;
    public GameObject? rainDrops;
    public MeshRenderer? screenMesh;
    public float DropTime = 5;
    public RendererData? rendererData;
    /// <summary>
    /// True from the start request, including the wait before anything shows, until stopRainDrop;
    /// bTimeProcess is true only while Update is counting.
    /// </summary>
    public bool bView;
    public bool bTimeProcess;
    public float mColorCap;
    public float time_value;
    public int blur_value = 6;
    public Color _base_color = new(0.115121f, 0.121087f, 0.1226415f, 1);
    public Color _color = new(1, 1, 1, 1);
    public BlurFeature? blurRender;
    Routine? co_id;
    Routine? co_blur_id;

    public override void Start() => findBlur();

    /// <summary>The renderer's blur, by name; without one the overlay shows unblurred.</summary>
    public void findBlur()
    {
        if (rendererData == null)
            return;
        var features = rendererData.rendererFeatures;
        for (var i = 0; i < features.Count; i++)
        {
            QVUtitly.LOG($"findBlur() rendererFeatures[{i}].name={features[i].name}");
            if (features[i].name == BlurName && features[i] is BlurFeature blur)
            {
                blurRender = blur;
                return;
            }
        }
    }

    public void startRainDrop()
    {
        if (bView)
            return;
        bView = true;
        co_id = StartRoutine(delayedStart());
    }

    IEnumerator<Wait> delayedStart()
    {
        yield return Wait.Seconds(0.2f);
        var tables = QXDataManager.Instance;
        var item = (int)TARGET_ITEM.ITEM_WATER;
        // Without a table entry for the item, DropTime keeps the value it already has.
        if (tables != null && item < tables.TargetList.Count)
            DropTime = tables.getTargetDic(item).run_time;
        time_value = 0;
        rainDrops?.SetActive(false);
        setCamera(true);
        // Alpha lost per Update, set once from this frame's length: a 1/60 s frame and 5 s give
        // 1/300. The floor avoids dividing by zero. The run's end depends on time_value, not on
        // alpha.
        mColorCap = game.time.deltaTime / MathF.Max(DropTime, 1e-4f);
        _color = _base_color;
        screenMesh?.gameObject.SetActive(true);
        applyTint();
        // A fade left from the previous run would otherwise keep lowering the blur and switch the
        // camera off during this one.
        StopRoutine(co_blur_id);
        co_blur_id = null;
        changeBlurValue(blur_value);
        rainDrops?.SetActive(true);
        bTimeProcess = true;
        co_id = null;
    }

    public override void Update()
    {
        if (!bTimeProcess)
            return;
        _color = _color with { a = MathF.Max(0, _color.a - mColorCap) };
        time_value += game.time.deltaTime;
        if (time_value >= DropTime)
            stopRainDrop(false);
        applyTint();
    }

    void applyTint()
    {
        if (screenMesh == null)
            return;
        screenMesh.tint = _color with { a = 1 };
        screenMesh.alpha = _color.a;
    }

    /// <summary>Ends the overlay now, whoever asks; the blur then steps down.</summary>
    public void stopRainDrop(bool bForce)
    {
        bTimeProcess = false;
        if (!bView)
            return;
        bView = false;
        screenMesh?.gameObject.SetActive(false);
        // Cancels a start still in its 0.2 second wait, which would otherwise show the overlay
        // after the stop.
        StopRoutine(co_id);
        co_id = null;
        rainDrops?.SetActive(false);
        if (rainDropCamear is { enabled: true })
            fadeOutBlur();
    }

    public void changeBlurValue(int value)
    {
        if (blurRender == null)
            return;
        QVUtitly.LOG($"fadeOutBlur() set Value={value}");
        blurRender.passCount = value;
        blurRender.Create();
    }

    public void fadeOutBlur()
    {
        if (blurRender == null)
        {
            setCamera(false);
            return;
        }
        StopRoutine(co_blur_id);
        co_blur_id = StartRoutine(fadeOutBlurCo());
    }

    IEnumerator<Wait> fadeOutBlurCo()
    {
        var v = blur_value;
        // With blur_value 6 the passes go 6, 5, 4, 3, 2 with four waits between, about 0.4
        // seconds, and the camera goes off straight after the 2.
        for (var i = 0; i < blur_value; i++)
        {
            changeBlurValue(v);
            v--;
            if (v < 2)
                break;
            yield return Wait.Seconds(0.1f);
        }
        co_blur_id = null;
        setCamera(false);
    }

    void setCamera(bool on)
    {
        if (rainDropCamear != null)
            rainDropCamear.enabled = on;
    }
}
