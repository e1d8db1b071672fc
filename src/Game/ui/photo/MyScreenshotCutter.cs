namespace SunnyLane.Game;

/// <summary>Crops every capture to a frame on the screen, less a thin border.</summary>
public sealed class MyScreenshotCutter : Component
{
    private const int SmallestSide = 3;

    public SceneObject? m_SelectionArea;
    public bool m_HideSelectionAreaDuringCapture;

    /// <summary>Pixels taken off inside each edge.</summary>
    public int m_CropBorder = 1;

    private bool m_WasActive = true;
    private CaptureService? service;

    public void Hide()
    {
        if (!m_SelectionArea.Exists())
            return;
        m_WasActive = m_SelectionArea.Active;
        m_SelectionArea.Active = false;
    }

    public void Show() => m_SelectionArea?.Active = m_WasActive;

    /// <summary>The framed part of a capture, black where the frame leaves it. A tiny frame leaves it whole.</summary>
    public Texture CropTexture(Texture capture)
    {
        if (!m_SelectionArea.Exists())
            return capture;
        var frame = m_SelectionArea.WorldRect;
        var (low, high) = (FromCentre(frame.At((0, 0)), capture), FromCentre(frame.At((1, 1)), capture));
        var (width, height) = (Whole(high.X - low.X) - 2 * m_CropBorder, Whole(high.Y - low.Y) - 2 * m_CropBorder);
        if (width < SmallestSide || height < SmallestSide)
            return capture;
        var (left, bottom) = (
            m_CropBorder + capture.Width / 2 + Whole(low.X),
            m_CropBorder + capture.Height / 2 + Whole(low.Y)
        );
        Log.Trace($"Screenshot cropped to ({left}, {bottom}, {left + width - 1}, {bottom + height - 1})");
        return capture.Crop(left, bottom, width, height);
    }

    protected override void OnEnabled()
    {
        service = Scenes.Find<CaptureService>();
        service?.Started.Add(StartCallback);
        service?.Ended.Add(EndCallback);
    }

    protected override void OnDisabled()
    {
        service?.Started.Remove(StartCallback);
        service?.Ended.Remove(EndCallback);
    }

    /// <summary>A world point in capture pixels, from the capture's centre.</summary>
    private static Vec FromCentre(Vec world, Texture capture) =>
        (Camera.ToScreen(world) - Screen.Size / 2) * (capture.Width / Screen.Width, capture.Height / Screen.Height);

    // Rounded first, so that 399.9999 is not cut down to 399.
    private static int Whole(float pixels) => (int)MathF.Round(pixels, 2);

    private void StartCallback()
    {
        if (m_HideSelectionAreaDuringCapture)
            Hide();
    }

    private void EndCallback()
    {
        if (m_HideSelectionAreaDuringCapture)
            Show();
        for (var i = 0; i < service?.Pictures.Count; i++)
            service.Pictures[i] = CropTexture(service.Pictures[i]);
    }
}
