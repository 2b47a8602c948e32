namespace Tinsel.Tests;

// What a child does with the sock, with nothing but the pointer.
public sealed partial class Playing
{
    /// <summary>A teal sock with a ribbon sewn on, up to its decorations.</summary>
    public void SewSock()
    {
        TakeFromTray("Sock-long", to: "SockPos");
        PressPencil("teal");
        TakeFromTray("Ribbon-satin", to: "Sock-long_Clone/RibbonPos");
        Bring("Needle", to: "NeedlePos");
        Wait(2.5f);
    }

    /// <summary>A collar, a sticker and a snowflake on it.</summary>
    public void DecorateSock()
    {
        OpenTray("ButtonCollars", "Collars");
        Drag("Collar-fur", "Sock-long_Clone/CollarPos");
        OpenTray("ButtonStickers", "Stickers");
        Drag("Sticker-heart", "Sock-long_Clone/StickerPos");
        OpenTray("ButtonFlakes", "Flakes");
        Drag("Flake-classic", "Sock-long_Clone/CommonPos-1");
        PressPencil("blue");
    }
}
