namespace Ropewake.Content.Prefabs;

public static class IncomeEstimator
{
    /// <summary>Answer it with true, in the development build, to have the economy play itself.</summary>
    public const string Simulate = nameof(ResourceIncomeHelper.botEnabled);

    public static SceneObject Create(BoatCurrentExp exp) => new SceneObject("Income estimator").With(new ResourceIncomeHelper(exp)
    {
        botEnabled = Run.Current.Options is { IsDevelopment: true } options && options.Answers.GetValueOrDefault(Simulate) is true,
    });
}
