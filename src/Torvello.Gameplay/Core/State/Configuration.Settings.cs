/*
 * Reads and writes the player's choices through Save, the world's preferences. Sound and music are
 * also held in two fields, which the constructor fills from the save and which count as on when
 * nothing is stored. Their setters update field and save together, so their getters need no
 * lookup. The other getters ask the save at each call, so what they return follows the save at
 * once, even after it was cleared.
 */
namespace Torvello.Gameplay.Core;

// Sound, controls and what the player has told the rating screens and the games service.
public sealed partial class Configuration
{
    /// <summary>
    /// These texts are the names under which the values lie in the save. Changing one, even its
    /// spelling or case, makes the value already stored unreachable, and the setting falls back to
    /// its default.
    /// </summary>
    private const string SoundKey = "Sound";
    private const string MusicKey = "Music";
    private const string VibrationKey = "Vibration";
    private const string ControlsChangedKey = "ControlsChangedinGuicontrols";
    private const string ControlSelectionShowedKey = "controlsSelectionShowed";
    private const string RatedKey = "Rated";
    private const string PositiveRatedKey = "PositiveRated";
    private const string LoginCanceledKey = "GPSLoginCanceled";
    private const string SavedGameLoadedKey = "GPSGameLoaded";

    private bool _sound;
    private bool _music;

    public bool getSound() => _sound;

    /// <summary>
    /// The assignment inside the argument sets the field first and passes the same value on, so
    /// field and save agree.
    /// </summary>
    public void setSound(bool on) => Save.SetFlag(SoundKey, _sound = on);

    public bool changeSound()
    {
        setSound(!_sound);
        return _sound;
    }

    public bool getMusic() => _music;

    public void setMusic(bool on) => Save.SetFlag(MusicKey, _music = on);

    public bool changeMusic()
    {
        setMusic(!_music);
        return _music;
    }

    /// <summary>
    /// Vibration counts as on until a choice is stored. With an empty save, the first
    /// changeVibrations therefore stores 0 and returns false.
    /// </summary>
    public bool getVibrations() => Save.GetFlag(VibrationKey, fallback: true);

    public bool changeVibrations()
    {
        Save.SetFlag(VibrationKey, !getVibrations());
        return getVibrations();
    }

    /// <summary>
    /// Arrows applies until a scheme is stored. The cast checks no range, so a stored number
    /// without a matching scheme comes back unchanged.
    /// </summary>
    public eControls getControls() => (eControls)Save.GetInt(Common.keyControls, (int)eControls.Arrows);

    /// <summary><see cref="eControls.Max"/> wraps round to the first scheme, so a caller can step through them.</summary>
    public void setControls(eControls controls) => Save.SetInt(Common.keyControls, controls == eControls.Max ? 0 : (int)controls);

    public eControlSide getControlSide() => (eControlSide)Save.GetInt(Common.keyControlSide);

    /// <summary>
    /// Max is stored as 0, as in setControls, so stepping past the end returns to the side numbered
    /// 0.
    /// </summary>
    public void setControlSide(eControlSide side) => Save.SetInt(Common.keyControlSide, side == eControlSide.Max ? 0 : (int)side);

    /// <summary>0: the controls popup changed nothing; 1: it changed something; 2: the pause menu did.</summary>
    public int GetControlsChanged() => Save.GetInt(ControlsChangedKey);

    public void SetControlsChanged(int state) => Save.SetInt(ControlsChangedKey, state);

    public bool GetControlSelectionShowed() => Save.GetFlag(ControlSelectionShowedKey);

    /// <summary>
    /// Goes one way only: SetFlag's default of true is written, and no argument can take it back.
    /// </summary>
    public void SetControlSelectionShowed() => Save.SetFlag(ControlSelectionShowedKey);

    public bool getRated() => Save.GetFlag(RatedKey);

    public void setRated(bool rated) => Save.SetFlag(RatedKey, rated);

    public bool getPositiveRated() => Save.GetFlag(PositiveRatedKey);

    public void setPositiveRated(bool positive) => Save.SetFlag(PositiveRatedKey, positive);

    public bool getGPSLoginCanceled() => Save.GetFlag(LoginCanceledKey);

    public void setGPSLoginCanceled(bool canceled) => Save.SetFlag(LoginCanceledKey, canceled);

    public bool getGPSSavedGameLoaded() => Save.GetFlag(SavedGameLoadedKey);

    public void setGPSSavedGameLoaded(bool loaded) => Save.SetFlag(SavedGameLoadedKey, loaded);

    /// <summary><see cref="DateTime.MinValue"/> when nothing was ever saved to the cloud.</summary>
    public DateTime getGPSLastSaveTime() => DateTimeParse(Save.GetString(Common.keyLastGGPSSave));

    public void setGPSLastSaveTime(DateTime date) => Save.SetString(Common.keyLastGGPSSave, DateTimeUnParse(date));
}
