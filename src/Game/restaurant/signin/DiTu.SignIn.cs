namespace SunnyLane.Game;

// The way from the hub to the sign-in calendar.
public sealed partial class DiTu
{
    /// <summary>Opens the calendar. Its first child is a red dot, lit while a day waits to be signed.</summary>
    public Button qiandaoBtn = null!;

    private SceneObject SignInPanel => tanchukuang["qiandao"];

    private void WireSignIn()
    {
        qiandaoBtn.Clicked.Add(OpenSignIn);
        SignInPanel["guan"].Need<Button>().Clicked.Add(ShowSignInDot);
        ShowSignInDot();
    }

    private void ShowSignInDot() => qiandaoBtn.Owner[0].Active = SignIn.IsDue;

    private void OpenSignIn()
    {
        // The calendar starts only now, or its highlight would sparkle over the room while the panel is hidden.
        if (TakeClick())
            OpenPanel(SignInPanel, () => SignInPanel.GetBelow<SignIn>()!.Enabled = true);
    }
}
