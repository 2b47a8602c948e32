namespace Scripts_Halvern.Extenders;

/// <summary>How many particles an emitter makes a second.</summary>
public static class ParticleSystemExtender
{
    public static void SetEmissionRate(this ParticleEmitter emitter, int rateEmission) => emitter.Rate = rateEmission;
}
