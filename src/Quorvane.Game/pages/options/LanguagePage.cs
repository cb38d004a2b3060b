/*
 * Lists the languages, saves a tapped choice and applies it when the list closes. openPage reads
 * codes and names from StringManager, setList builds the rows, and a row's tap comes back through
 * chanageLanagauge. A saved choice sets bChangeLang, which makes closePage show the overlay and
 * run changeCo; without it the page just scales out.
 */
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The language list. A choice is written to the options at once; closing the list puts the new
/// language on screen, fonts, table names and texts, behind a one-second overlay, with no restart.
/// </summary>
public sealed class LanguagePage : Component
{
    const float ChangeSeconds = 1f;

    public required Image backImage;
    public required RectTransform mainView;
    public required Text codeTitle;
    public required Text lang_code;
    public required Transform content;

    /// <summary>Makes a new row; the rows are made on the first opening and kept.</summary>
    public required Func<LanguageItem> item_src;
    public Font? baseFont;
    public required ChangeLanguage changePage;
    public ControlOptionPage? mParent;
    public readonly List<LanguageItem> item_list = new();
    public bool bChangeLang;
    public List<string> codes = new();
    public List<string> lang_list = new();

    static StringManager? strings => StringManager.Instance;
    static QXGameOption? option => QXGameData.Instance?.GameOption;

    public bool isView() => gameObject.activeSelf;

    public void openPage(ControlOptionPage parent)
    {
        mParent = parent;
        bChangeLang = false;
        codes = strings?.getLangaugeCodeList() ?? [];
        lang_list = strings?.getLangaugeList() ?? [];
        setList();
        mainView.transform.KillTweens();
        mainView.transform.localScale = System.Numerics.Vector3.Zero;
        PageMotion.SetAlpha(backImage, 0);
        lang_code.text = languageName();
        gameObject.SetActive(true);
        PageMotion.ScaleIn(mainView.transform);
        PageMotion.Fade(backImage, PageMotion.BackAlpha, 0.3f);
    }

    static string languageName() => strings?.getLangaugeName(option?.langague ?? "") ?? "English";

    public void setList()
    {
        // Names and codes pair up by index and the shorter list sets the count: 3 names with 2
        // codes make 2 rows. If no row could be made, the next opening tries again.
        if (item_list.Count == 0)
            for (var i = 0; i < lang_list.Count && i < codes.Count; i++)
            {
                var row = item_src();
                row.setData(this, lang_list[i], codes[i]);
                row.transform.SetParent(content, false);
                row.transform.localScale = System.Numerics.Vector3.One;
                row.gameObject.SetActive(true);
                item_list.Add(row);
            }
        // Only marks the current language; false keeps this from saving or setting bChangeLang.
        chanageLanagauge(option?.langague ?? "", false);
    }

    public void chanageLanagauge(string code, bool save)
    {
        // A code that no row holds leaves the rows all unselected.
        foreach (var row in item_list)
            row.onSet(row.getCode() == code);
        if (save && QXGameData.Instance is { } data)
        {
            data.GameOption.langague = code;
            data.saveOption();
            // Set only when the choice could be stored, so without game data closing skips the
            // language change.
            bChangeLang = true;
        }
        codeTitle.text = PageKit.text("STRWR0011");
        lang_code.text = languageName();
    }

    public void closePage()
    {
        if (!bChangeLang)
        {
            _closePage();
            return;
        }
        // Cleared before the wait, so another close during it cannot start changeCo a second time.
        bChangeLang = false;
        changePage.openPage();
        StartRoutine(changeCo());
    }

    /// <summary>
    /// The overlay stays up for the wait and the whole change. Table names and texts are changed
    /// before the lobby refreshes, so it does not redraw with the old ones, and the overlay goes
    /// only after that.
    /// </summary>
    IEnumerator<Wait> changeCo()
    {
        yield return Wait.Seconds(ChangeSeconds);
        mParent?.chanageLanagauge();
        transformLangage.Instance?.changeGameFont();
        // Comes after changeGameFont so that call cannot replace baseFont on the rows and these
        // two labels.
        if (baseFont != null)
        {
            foreach (var row in item_list)
                row.nameText.font = baseFont;
            codeTitle.font = baseFont;
            lang_code.font = baseFont;
        }
        QXDataManager.Instance?.runTransformLangage();
        transformLangage.Instance?.transform();
        QXGameController.Instance?.gameV2Controller.lobbyUI.refreshData();
        changePage.closePage();
        _closePage();
    }

    public void _closePage()
    {
        // An opening motion still under way would work against the closing one.
        mainView.transform.KillTweens();
        PageMotion.ScaleOutAndHide(gameObject, mainView.transform);
    }
}
