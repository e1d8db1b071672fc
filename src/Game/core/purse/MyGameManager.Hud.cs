namespace SunnyLane.Game;

public sealed partial class MyGameManager
{
    public void DigitalAnimation(Glods which, int num)
    {
        var key = which == Glods.jinbi ? Globe.jinbi : Globe.xingxing;
        Prefs.SetInt(key, Prefs.GetInt(key) + num);
        MyPlaySound.Play(Globe.jinbiSound);
    }

    public void JinBiBuZu(string text) => MyPlaySound.Play(Globe.cuowuSound);
}
