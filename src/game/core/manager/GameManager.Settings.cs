/*
 * Keeps the settings file and the stickers placed in books. Each change alters the fields in
 * memory and then has SaveGame rewrite the whole file from them. LoadGame does the reverse, but
 * takes the cradle from the player record, so that record has to be loaded first. A sticker is
 * found by its book and key together.
 */
using System.Text.Json;

namespace Sproutlight;

public partial class GameManager
{
    public const string SettingsFile = "GameSave.json";

    public bool isAlarmOn = true;
    /// <summary>The chosen cradle.</summary>
    public int yoram;
    public bool isMainTavoVisible = true;
    public List<BookDecoSave> bookDecoSaves = [];
    // What a later version stored in the file, written back with the rest.
    Dictionary<string, JsonElement>? settingsLaterKeys;

    /// <summary>Writes the settings file.</summary>
    public void SaveGame()
    {
        // The volumes are read from the sound players, not from fields here, so a save stores
        // whatever they are set to at that moment.
        var sound = SoundManager.Instance;
        var settings = new GameSave
        {
            bgmVolume = sound.bgmPlayer.Volume,
            sfxVolume = sound.sfxPlayer[0].Volume,
            isAlarmOn = isAlarmOn,
            yoram = yoram,
            isMainTavoVisible = isMainTavoVisible,
            chapterRewardReceived = isChapterRewardReceived,
            bookDecoSaves = bookDecoSaves,
            laterKeys = settingsLaterKeys,
        };
        DataFolder.Write(SettingsFile, Json.WriteIndented(settings));
    }

    /// <summary>Reads the settings file, or writes one with the defaults when there is none.</summary>
    public void LoadGame()
    {
        var sound = SoundManager.Instance;
        yoram = Record.selected_cledle;
        if (DataFolder.Read(SettingsFile, GameSave.Parse) is not { } settings)
        {
            // The alarm and tavo flags keep their initial true, and the cradle set above goes into
            // the new file.
            sound.SFXVolume(1);
            bookDecoSaves = [];
            SaveGame();
            return;
        }
        sound.BGMVolume(settings.bgmVolume);
        sound.SFXVolume(settings.sfxVolume);
        isAlarmOn = settings.isAlarmOn;
        isMainTavoVisible = settings.isMainTavoVisible;
        // A file without stickers gives null; the methods below call the list without checking it.
        bookDecoSaves = settings.bookDecoSaves ?? [];
        settingsLaterKeys = settings.laterKeys;
    }

    public void SetYoram(int id)
    {
        yoram = id;
        SaveGame();
    }

    public void SetMainTavoVisible(bool state)
    {
        isMainTavoVisible = state;
        SaveGame();
    }

    public void SetAlarmState(bool state)
    {
        isAlarmOn = state;
        SaveGame();
    }

    /// <summary>
    /// Returns a new list, so adding to it or removing from it does not change what is saved.
    /// </summary>
    public List<BookDecoSave> GetCurrentDecoSaveDatas(int bookID) => bookDecoSaves.FindAll(sticker => sticker.bookID == bookID);

    /// <summary>
    /// The key must be new within the book, since FindSticker returns the first match and would
    /// never reach a second one. Position, angle and size come later through UpdateBookDecoData.
    /// </summary>
    public void CreateBookDecoData(int bookID, int key, int decoID)
    {
        bookDecoSaves.Add(new BookDecoSave { bookID = bookID, key = key, decoID = decoID });
        SaveGame();
    }

    public void UpdateBookDecoData(int bookID, int key, float position_x, float position_y, float angle, float size)
    {
        // An unknown sticker changes nothing and writes no file.
        if (FindSticker(bookID, key) is not { } sticker)
            return;
        sticker.position = new Vector2(position_x, position_y);
        sticker.angle = angle;
        sticker.size = size;
        SaveGame();
    }

    public void RemoveBookDecoData(int bookID, int key)
    {
        if (FindSticker(bookID, key) is { } sticker)
            bookDecoSaves.Remove(sticker);
        SaveGame();
    }

    public void ClearBookDecoDatas(int bookID)
    {
        bookDecoSaves.RemoveAll(sticker => sticker.bookID == bookID);
        SaveGame();
    }

    BookDecoSave? FindSticker(int bookID, int key) =>
        bookDecoSaves.Find(sticker => sticker.bookID == bookID && sticker.key == key);
}
