using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

// The faces of a target: letters and fruits with their glow, the groups that hide together, the
// destroyed face, and the flip that turns a new face to the front.
public sealed partial class QXTarget2
{
    /// <summary>Shows the letter <paramref name="a"/> (A..Z); the word's wanted letters glow.</summary>
    public void setAlphabet(char a, bool emission) => setChar(alphabets, fruits, a, emission);

    /// <summary>Shows the fruit of code <paramref name="a"/> (A..L).</summary>
    public void setFruit(char a, bool emission) => setChar(fruits, alphabets, a, emission);

    void setChar(List<QVAlphabet> shown, List<QVAlphabet> other, char a, bool emission)
    {
        itemNumber = TARGET_ITEM.ITEM_NONE;
        renewFace();
        ownAlphabet = a;
        bSkul = false;
        QVUtitly.LOG($"setAlphabet() ownAlphabet={a},index={a - 'A'}");
        foreach (var o in other)
            o.gameObject.SetActive(false);
        var index = a - 'A';
        for (var i = 0; i < shown.Count; i++)
        {
            shown[i].gameObject.SetActive(i == index);
            if (i == index)
                shown[i].setEmission(emission);
        }
        if (index >= 0 && index < body_target.Count + 26)
            show(body_target, (int)TARGET_TYPE.TARGET_10);
    }

    public void setAlphabetEmission(bool value) => setEmission(alphabets, value);

    public void setFruitEmission(bool value) => setEmission(fruits, value);

    static void setEmission(List<QVAlphabet> list, bool value)
    {
        foreach (var a in list)
            if (a.gameObject.activeSelf)
                a.setEmission(value);
    }

    public void hideItem()
    {
        foreach (var i in items)
            i.SetActive(false);
    }

    public void clearAlphabets()
    {
        foreach (var a in alphabets)
            a.gameObject.SetActive(false);
    }

    /// <summary>The body faces hidden.</summary>
    public void clearNormal()
    {
        foreach (var b in body_target)
            b.SetActive(false);
    }

    public void clearFruits()
    {
        foreach (var a in fruits)
            a.gameObject.SetActive(false);
    }

    /// <summary>Every face hidden, the destroyed and skull faces too.</summary>
    public void hideAll()
    {
        clearAlphabets();
        clearFruits();
        hideItem();
        foreach (var b in body_target)
            b.SetActive(false);
        destory_target?.SetActive(false);
        skul_target?.SetActive(false);
        skul_destory_target?.SetActive(false);
    }

    /// <summary>The destroyed face replaces the letter after a hit; on an inverted land a broken skull shows instead.</summary>
    public void viewDestoryTarget()
    {
        var inverted = ring?.isInverted() == true && skul_destory_target != null;
        var face = inverted ? skul_destory_target : destory_target;
        if (inverted)
            QVUtitly.LOG($"targetOn() skul_destory_target");
        else
            QVUtitly.LOG($"targetOn() destory_target");
        if (face != null)
        {
            face.transform.localScale = new Vector3(1.033f);
            face.SetActive(true);
        }
        if (ring?.isLandMode() == true)
            return;
        clearAlphabets();
        clearFruits();
    }

    /// <summary>The standing faces go; in the land game the target comes back later, else it stays down.</summary>
    public void hideTarget(bool bBomb = false, float delay = 0)
    {
        comeBackAfterBreak(bBomb, delay);
        if (bTargetHit)
            foreach (var b in body_target)
                b.SetActive(false);
        skul_target?.SetActive(false);
        clearAlphabets();
        clearFruits();
        hideItem();
    }

    /// <summary>False while a hit target shows its destroyed face; true for a target still standing.</summary>
    public bool isView()
    {
        if (!bTargetHit)
            return false;
        if (destory_target != null)
            return !destory_target.activeSelf;
        if (skul_destory_target != null)
            return !skul_destory_target.activeSelf;
        return true;
    }

    /// <summary>A full turn of the body about x; the face changes half-way. A new flip replaces a waiting one.</summary>
    public void turnTarget(float delay)
    {
        if (change_co_id != null)
            StopRoutine(change_co_id);
        change_co_id = StartRoutine(turn(delay));
    }

    IEnumerator<Wait> turn(float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        body?.KillTweens();
        if (body != null)
        {
            body.localEulerAngles = Vector3.Zero;
            body.LocalRotateTo(new Vector3(360, 0, 0), 0.4f, RotateMode.FastBeyond360);
        }
        yield return Wait.Seconds(0.2f);
        transform.localScale = new Vector3(mSize);
        // A target broken while its flip waited keeps its broken face.
        if (!(bTargetHit && (destory_target is { activeSelf: true } || skul_destory_target is { activeSelf: true })))
            _turnTarget();
        change_co_id = null;
    }

    /// <summary>Applies the face of the data: skull, or body of the type with the item's face.</summary>
    public void _turnTarget()
    {
        QVUtitly.LOG($"_turnTarget() bSkul={bSkul}");
        destory_target?.SetActive(false);
        skul_destory_target?.SetActive(false);
        if (ownAlphabet != 0 && itemNumber == TARGET_ITEM.ITEM_NONE && !bSkul && isLetterShown)
            return;
        // An inverted land swaps the looks: skulls wear the plain body and plain targets the skull.
        var inverted = ring?.isInverted() == true;
        if (bSkul)
        {
            itemNumber = TARGET_ITEM.ITEM_NONE;
            if (inverted)
                show(body_target, (int)target_type);
            else
                clearNormal();
            skul_target?.SetActive(!inverted);
            hideItem();
            return;
        }
        var skullLook = inverted && target_type == TARGET_TYPE.TARGET_10;
        if (skullLook)
            clearNormal();
        else
            show(body_target, (int)target_type);
        skul_target?.SetActive(skullLook);
        var index = (int)itemNumber;
        for (var i = 0; i < items.Count; i++)
            items[i].SetActive(i == index);
        QVUtitly.LOG(
            $"resetTarget() _turnTarget() itemNumber={itemNumber},bSkul = {bSkul},view body ={(int)target_type}"
        );
    }

    bool isLetterShown => alphabets.Any(a => a.gameObject.activeSelf) || fruits.Any(a => a.gameObject.activeSelf);

    static void show(List<GameObject> list, int index)
    {
        for (var i = 0; i < list.Count; i++)
            list[i].SetActive(i == index);
    }
}
