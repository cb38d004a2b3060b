using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The service tab's two further contact buttons: a plain mail link each, shown only while its address is set.</summary>
public sealed partial class OptionPage
{
    public const int FeedbackContact = 0,
        BusinessContact = 1;

    /// <summary>The feedback and business buttons, and the row that holds them.</summary>
    public GameObject[] contactBtns = [];
    public GameObject? contactRow;

    string contactAddress(int which)
    {
        var settings = game.TryGet<ServerAddresses>();
        return which switch
        {
            FeedbackContact => settings?.feedbackMail ?? "",
            BusinessContact => settings?.businessMail ?? "",
            _ => "",
        };
    }

    void showContacts()
    {
        var any = false;
        for (var i = 0; i < contactBtns.Length; i++)
        {
            var set = contactAddress(i).Length > 0;
            contactBtns[i].SetActive(set);
            any |= set;
        }
        contactRow?.SetActive(any);
    }

    /// <summary>Opens a mail to one of the further addresses, with no subject or body.</summary>
    public void openContact(int which)
    {
        var address = contactAddress(which);
        if (address.Length > 0)
            QVUtitly.openUrl("mailto:" + address);
    }
}
