using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The title logo far over the sea, in the player's language, with its start button.</summary>
public sealed class QXUITitle : Component
{
    public required Transform titleTrans;
    public required GameObject btnObj;
    public required MeshRenderer titleRanderer_ko;
    public required MeshRenderer titleRanderer_en;
    public required MeshRenderer titleRanderer_ja;
    public MeshRenderer? titleRanderer;
    public Vector3 target_pos;
    public bool bView;

    /// <summary>The logo's alpha when shown; just under 1 has the renderer blend its clear edges.</summary>
    public float shownAlpha = 1f;

    public static readonly Vector3 TitlePosition = new(0, 5.84f, 38.01f);

    public void initData()
    {
        btnObj.SetActive(false);
        foreach (var r in new[] { titleRanderer_ko, titleRanderer_en, titleRanderer_ja })
            r.gameObject.SetActive(false);
        titleRanderer = (QXGameData.Instance?.GameOption.langague) switch
        {
            "ko" => titleRanderer_ko,
            "ja" => titleRanderer_ja,
            _ => titleRanderer_en,
        };
        titleRanderer.gameObject.SetActive(true);
        titleRanderer.alpha = shownAlpha;
        gameObject.SetActive(true);
        titleTrans.gameObject.SetActive(true);
        titleTrans.KillTweens();
        titleTrans.localPosition = TitlePosition;
        target_pos = TitlePosition + new Vector3(0, 7, 0);
    }

    public void viewTitle()
    {
        bView = true;
        btnObj.SetActive(true);
    }

    public bool isView() => bView;

    /// <summary>The logo rises and fades away; the button goes at once.</summary>
    public void exit()
    {
        bView = false;
        btnObj.SetActive(false);
        titleTrans.LocalMoveTo(target_pos, 1.5f);
        if (titleRanderer is not { } r)
            return;
        r.FadeTo(0, 0.8f)
            .Then(() =>
            {
                titleTrans.gameObject.SetActive(false);
                gameObject.SetActive(false);
            });
    }
}
