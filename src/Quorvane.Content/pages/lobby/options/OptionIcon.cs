namespace Quorvane.Content;

/// <summary>The drawn icons of the option, notice and book pages.</summary>
public enum OptionIcon
{
    Music,
    Speaker,
    Touch,
    Vibrate,
    Globe,
    Ticket,
    Copy,
    CloudUp,
    CloudDown,
    Notice,
    Book,
    Paw,
    Document,
    Shield,
    Letter,
    Lamp,
}
