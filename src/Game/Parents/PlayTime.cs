using System.Globalization;
using BubbleReef.Engine;
using BubbleReef.Engine.Storage;

namespace BubbleReef.Game.Parents;

/// <summary>
/// The day's play time against the grown-ups' limit, kept in the store so that quitting and
/// starting again does not reset it: the seconds played today, the day they belong to, and
/// whether the game is resting until a grown-up lets it go on. A new day starts the count
/// again and ends a rest: the limit is a day's. A rest otherwise lasts until a grown-up ends it,
/// and a clock set back to an earlier day is not a new day.
/// </summary>
public sealed class PlayTime
{
    public const string UsedKey = "PlayTimeUsed";
    public const string DayKey = "PlayTimeDay";
    public const string RestingKey = "PlayTimeResting";

    /// <summary>
    /// The played seconds are written to the store this often; the file itself is written when
    /// the game goes to the background or quits, so play never waits for the disk.
    /// </summary>
    public const int SaveEverySeconds = 5;

    /// <summary>A day's play can't be longer than the day.</summary>
    public const int MaxSeconds = 24 * 60 * 60;

    private double _used;
    private int _savedWhole;
    private string _day = "";
    private DateTime _dayDate = DateTime.MinValue;

    public double UsedSeconds => _used;
    public bool IsResting { get; private set; }

    /// <summary>The day of a moment, as it is stored.</summary>
    public static string DayOf(DateTime when) => when.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>Reads the stored count; anything out of range starts the day afresh with a log line, and is stored so.</summary>
    public void Load(DateTime now)
    {
        _used = 0;
        bool fitted = false;
        if (Settings.HasKey(UsedKey))
        {
            int v = Settings.GetInt(UsedKey, -1);
            if (v is >= 0 and <= MaxSeconds) _used = v;
            else
            {
                Log.Write(ParentsLog.PlayTimeUnreadable(UsedKey, MaxSeconds));
                fitted = true;
            }
        }
        IsResting = GrownUpSettings.ReadSwitch(RestingKey);
        _day = Settings.GetString(DayKey, "");
        _dayDate = DateTime.MinValue;
        NewDayCheck(now);
        _savedWhole = (int)_used;
        // Written once now, so the count's later writes only change a value already there.
        Settings.SetInt(UsedKey, _savedWhole);
        if (fitted) Settings.Flush();
    }

    /// <summary>
    /// Looks at the date (every frame, also while resting): true when a new day has just ended a
    /// rest, so the resting screen can let the child go.
    /// </summary>
    public bool CheckDay(DateTime now)
    {
        bool wasResting = IsResting;
        NewDayCheck(now);
        return wasResting && !IsResting;
    }

    /// <summary>
    /// Counts <paramref name="seconds"/> of play; true when this brings the count to the limit
    /// (<paramref name="limitMinutes"/>, 0 for none) and the game has to rest.
    /// </summary>
    public bool Add(double seconds, int limitMinutes, DateTime now)
    {
        if (IsResting || seconds <= 0) return false;
        NewDayCheck(now);
        _used = Math.Min(MaxSeconds, _used + seconds);
        int whole = (int)_used;
        if (limitMinutes > 0 && _used >= limitMinutes * 60.0)
        {
            StartResting();
            return true;
        }
        if (whole - _savedWhole >= SaveEverySeconds)
        {
            _savedWhole = whole;
            Settings.SetInt(UsedKey, whole);
        }
        return false;
    }

    /// <summary>The limit is reached: the rest is stored at once, so a restart rests too.</summary>
    public void StartResting()
    {
        IsResting = true;
        Settings.SetInt(UsedKey, (int)_used);
        Settings.SetInt(RestingKey, 1);
        Settings.Flush();
        Log.Write(ParentsLog.PlayTimeUp);
    }

    /// <summary>A grown-up passed the gate: play starts again with a fresh count.</summary>
    public void EndResting(DateTime now)
    {
        IsResting = false;
        _used = 0;
        _savedWhole = 0;
        _day = DayOf(now);
        _dayDate = now.Date;
        Settings.SetInt(UsedKey, 0);
        Settings.SetInt(RestingKey, 0);
        Settings.SetString(DayKey, _day);
        Settings.Flush();
        Log.Write(ParentsLog.RestEndedByGrownUp);
    }

    /// <summary>Writes the count now (the game is going to the background or quitting).</summary>
    public void Save()
    {
        _savedWhole = (int)_used;
        Settings.SetInt(UsedKey, _savedWhole);
        Settings.SetString(DayKey, _day);
    }

    private void NewDayCheck(DateTime now)
    {
        // Checked every frame: the stored day is only looked at when the date changes.
        if (now.Date == _dayDate) return;
        _dayDate = now.Date;
        var today = DayOf(now);
        if (_day == today) return;
        if (_day.Length > 0)
        {
            // A clock set back shows a day before the stored one: that is not a new day, and the
            // stored day stays, so setting the clock forward again is not one either.
            if (TryReadDay(_day, out var stored) && now.Date < stored) return;
            _used = 0;
            _savedWhole = 0;
            Settings.SetInt(UsedKey, 0);
            if (IsResting)
            {
                IsResting = false;
                Settings.SetInt(RestingKey, 0);
                Log.Write(ParentsLog.RestEndedNewDay);
            }
        }
        _day = today;
        Settings.SetString(DayKey, _day);
        Settings.Flush();
    }

    private static bool TryReadDay(string text, out DateTime day) =>
        DateTime.TryParseExact(text, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out day);
}
