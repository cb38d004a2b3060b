namespace Quorvane.Content;

/// <summary>The drawn icons of the theme.</summary>
public enum Icon
{
    Gold,
    Diamond,
    Heart,
    Key,
    Close,
    Settings,
    Mail,
    Shop,
    Play,
    Back,
    Lock,
    Check,
    Star,
    Plus,
}
