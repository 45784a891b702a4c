namespace Tallowmere.Game;

// Saved state: the player's account and settings.
public static partial class DEF
{
    /// <summary>Sound switch: 1 on, 0 off.</summary>
    public static int gSound_ON = 1;

    /// <summary>Number of game starts; 0 marks a player who never played.</summary>
    public static int gPlayCount;

    /// <summary>Stamp of the last one-time repair applied to this saved game.</summary>
    public static int gBlackList;

    /// <summary>Recovery marker: "recovery_" and the id of a recovery still to apply.</summary>
    public static string gLog = "";

    /// <summary>Server time of the last save, from which the bank pays the offline gains.</summary>
    public static long gSaveTime;

    /// <summary>The player's game-service id; on iOS a value that begins "G:".</summary>
    public static string gGooglePlayGameID = "";

    /// <summary>Promotion code fetched for the move to another edition; "success" once it has been used.</summary>
    public static string gPromotionCode = "";

    /// <summary>The game-service account's e-mail address.</summary>
    public static string gGooglePlayMail = "";

    /// <summary>Ranking id kept for an iOS restore.</summary>
    public static string gIOSRestoreRankingID = "";

    /// <summary>1 once the built-in one-time coupon was used.</summary>
    public static int gKovretCoupon;

    /// <summary>Used-flags of two partner games' coupon families, one character per coupon.</summary>
    public static string GRIVLET = new('0', 20);
    public static string TOMBRASK = new('0', 20);

    /// <summary>Number of saves so far; lets the server tell an older cloud copy from a newer one.</summary>
    public static long gSaveVersion;
}
