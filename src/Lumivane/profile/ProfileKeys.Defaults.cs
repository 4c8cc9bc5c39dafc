namespace Lumivane.Profile;

public static partial class ProfileKeys
{
    /// <summary>
    /// Values a key gets when it is first created. Keys not listed here start absent, which reads as 0
    /// or the empty text. The date keys start at today, except the sign-in retry date.
    /// </summary>
    public static class Defaults
    {
        // Every set's Done key starts here too.
        public const int Done = 0;
        public const int Score = 0;
        public const int Money = 0;
        public const int Turns = 0;
        public const int TipsUsed = 0;

        public const int Sound = 1;
        public const int Music = 1;
        public const int AnimEnabled = 1;
        public const int Clockwise = 0;
        public const string CurrentHouse = House0;
        public const string CurrentTheme = Theme1;

        // Value of the presence flags that mark the default skin and theme as owned.
        public const int Owned = 1;

        public const int LastVisitCount = 1;

        // Dated in the past so that the first main-menu start already tries to sign in.
        public const int SocialLastTryToLoginDaysAgo = 10;
    }
}
