using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A plain overlay with a note, shown while the player waits (for an ad, say); it has no motion.</summary>
public sealed class QXLoadingPage : Component
{
    public static QXLoadingPage? Instance => Game.CurrentOrNull?.Single<QXLoadingPage>();

    public required Text noteText;

    public override void Awake()
    {
        if (!game.ClaimSingle(this))
            GameObject.Destroy(gameObject);
    }

    public bool isView() => gameObject.activeSelf;

    public void openPage(string note)
    {
        noteText.supportRichText = false;
        noteText.text = note;
        transformLangage.Instance?.changeFont(noteText);
        gameObject.SetActive(true);
    }

    public void closePage() => gameObject.SetActive(false);
}
