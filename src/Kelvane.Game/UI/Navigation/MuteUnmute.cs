/*
 * Keeps the stored choice, the audio's pause and the button's icon in step. A press writes only
 * the preference; RecheckMute then applies it to the other two, as it also does when the button is
 * created.
 */
namespace Kelvane.Game.UI;

/// <summary>The mute button. The choice holds for the whole device.</summary>
public sealed class MuteUnmute : GameComponent
{
    const string MutedKey = "muted";

    public static Button Button()
    {
        var mute = new MuteUnmute();
        return Kit.IconButton(Icons.SoundOn, "Sound on or off", mute.Mute_Unmute, ButtonStyle.Quiet).Named("mute").With(mute);
    }

    public void RecheckMute()
    {
        App.Audio.Paused = Prefs.GetBool(MutedKey);
        ((Button)Node).Icon!.Picture = App.Audio.Paused ? Icons.SoundOff : Icons.SoundOn;
    }

    public void Mute_Unmute()
    {
        Prefs.SetBool(MutedKey, !App.Audio.Paused);
        RecheckMute();
    }

    protected override void Created() => RecheckMute();
}
