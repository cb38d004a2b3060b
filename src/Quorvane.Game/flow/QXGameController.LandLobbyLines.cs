/*
 * Says the lobby's speech and tutorial lines and marks the one-time steps as done. Numbered
 * tutorial lines go through sayLine, lines over an animal or object through the single sayBox.
 * One-time steps store their flag and save before the line is said, so a repeated call does not
 * bring it back. The last step, sayTutoEnd, hands over to sayTutoEnd2 once its line is over.
 */
using Quorvane.Engine;

namespace Quorvane.Play;

// The speech and tutorial lines of the land-mode lobby.
public sealed partial class QXGameController
{
    public GameObject? animalTutoFinger;
    public GameObject? sayBigLandBtn;
    public RectTransform? bigLandUI;

    /// <summary>
    /// If the line or its window is missing, after runs at once, so a chain such as sayTutoEnd to
    /// sayTutoEnd2 does not stall.
    /// </summary>
    void sayLine(int index, DelegateVoidFunc? after = null)
    {
        if (CutinSay != null && line(index) is { } dic)
            CutinSay.sayTutorial(dic, after);
        else
            after?.Invoke();
    }

    /// <summary>A line over the current land's animal, unless one shows already.</summary>
    public void openSayBox(string type, float height, bool bAutoClose, string? extra)
    {
        if (sayBox == null || sayBox.gameObject.activeSelf)
            return;
        // A land without animals, or no current land, simply opens nothing.
        if (getCurrentLand()?.animals.FirstOrDefault() is { } animal)
            sayBox.openBox(animal.gameObject, type, height, bAutoClose, extra);
    }

    /// <summary>
    /// Anchors the box to the given object instead of an animal; a call while a box is open is
    /// dropped.
    /// </summary>
    public void openResultSayBox(GameObject obj, string type, float height, bool bAutoClose, string? extra)
    {
        if (sayBox != null && !sayBox.gameObject.activeSelf)
            sayBox.openBox(obj, type, height, false, null);
    }

    public void openPrinceSayBox(string note) => CutinSay?.sayNote(note, true);

    public void closePriceSayBox() => CutinSay?.exit(false);

    public void i_love_pirate(string note) => CutinSay?.i_love_pirate(note);

    public void sayTutorial15()
    {
        sayLine(15);
        Network.Instance?.tutorialLog("selectAnimal", null);
    }

    public void goAnimal() => sayLine(28);

    /// <summary>
    /// The finger shows until flag 9 is set, which sayTutorial16 does.
    /// </summary>
    public void goAnimalEnd() => animalTutoFinger?.SetActive(!landFlag(9));

    public void viewAnimalTutoFinger(bool value) => animalTutoFinger?.SetActive(value);

    public void sayTutorial16()
    {
        // A false result ends the step here, before the save, the line and the log.
        if (!setLandFlag(9))
            return;
        saveLand();
        sayLine(16);
        Network.Instance?.tutorialLog("selectInterior", null);
    }

    public void goInterior() => sayLine(29);

    /// <summary>The end of the first tutorials, once: the big-land panel comes up and its line is said.</summary>
    public bool sayTutoEnd()
    {
        // A missing player also returns false, the same answer as for a tutorial that is already
        // done.
        if (landPlayer is not { bBigLandTutorial: false } p)
            return false;
        p.bBigLandTutorial = true;
        saveLand();
        if (bigLandUI != null)
        {
            // Starts the panel below the screen's edge so the slide has a way to go, from -380 up
            // to LobbyShown.
            bigLandUI.anchoredPosition = new System.Numerics.Vector2(0, -380);
            bigLandUI.gameObject.SetActive(true);
            PageMotion.Slide(bigLandUI, new System.Numerics.Vector2(0, LobbyShown), 0.5f);
        }
        sayLine(30, sayTutoEnd2);
        Network.Instance?.tutorialLog("Tutorial_end", null);
        return true;
    }

    public void sayTutoEnd2()
    {
        sayBigLandBtn?.SetActive(true);
        // Only a player standing exactly on index 4 is moved on to 5. The index is saved first,
        // then the id is read again and the lands refreshed, so that all three agree.
        if (landPlayer is { last_land_index: 4 } p)
        {
            p.last_land_index = 5;
            saveLand();
            current_land_id = QXGameData.Instance?.getCurrentLandId() ?? "";
            lands.setCurrentLandData();
        }
    }

    public void viewSayGoGameLandTutoMag(bool value) => sayBigLandBtn?.SetActive(value);
}
