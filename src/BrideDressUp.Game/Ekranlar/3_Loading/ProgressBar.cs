/*
 * Drives the loading screen's slider: Awake finds the slider and the emitter, Start sets the
 * target, and Update adds to the value each frame until it reaches the target, then loads the next
 * scene.
 */
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Particles;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.Ekranlar.Loading;

/// <summary>The loading screen's bar: fills by a fixed step at a fixed speed, then opens the dressing room.</summary>
public class ProgressBar : Behaviour
{
    public const float Step = 0.35f;
    public const string ParticlesName = "Progress Bar Particles";

    public Slider? slider;
    public float targetProgress;
    public float FillSpeed = 0.5f;
    public ParticleEmitter? particleSys;

    public override void Awake()
    {
        base.Awake();
        slider = GetComponent<Slider>();
        particleSys = GameObject.Scene.Find(ParticlesName)?.GetComponent<ParticleEmitter>();
    }

    public override void Start()
    {
        base.Start();
        GameInfo.ShowInterstitial_Start();
        targetProgress = (slider?.Value ?? 0f) + Step;
    }

    public override void Update()
    {
        base.Update();
        if (slider is null) return;
        float v = slider.Value;
        if (v < targetProgress)
        {
            // Scaled by frame time, so the speed doesn't depend on frame rate: 0.35 at 0.5 per
            // second takes about 0.7 s.
            slider.Value = v + FillSpeed * Time.DeltaTime;
            if (particleSys is not null && !particleSys.IsPlaying) particleSys.Play();
        }
        else
        {
            particleSys?.Stop();
            Runtime.Scenes.LoadScene(GameInfo.SceneNames[1]);
        }
    }

    /// <summary>
    /// Counts from the bar's current value and replaces the old target: at 0.2, an increment of 0.1
    /// gives 0.3.
    /// </summary>
    public void IncrementProgress(float newProgress) => targetProgress = (slider?.Value ?? 0f) + newProgress;
}
