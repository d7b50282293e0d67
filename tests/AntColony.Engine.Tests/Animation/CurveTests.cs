/*
 * Parses curves from their YAML forms and checks the value each gives at one time.
 */
namespace AntColony.Engine.Tests.Animation;

public sealed class CurveTests
{
    /// <summary>
    /// Plain lists spread their keys evenly over 0 to 1, and times outside are clamped. Pairs are
    /// time and value, eased with flat ends: a quarter of the way from 1 to 0 gives 1 - 0.15625 =
    /// 0.84375.
    /// </summary>
    [Theory]
    [InlineData("3", 0.7f, 3)]
    [InlineData("[2, 4]", 0.25f, 2.5f)]
    [InlineData("[2, 4]", -1, 2)]
    [InlineData("[2, 4]", 9, 4)]
    [InlineData("[0, 1, 1]", 0.75f, 1)]
    [InlineData("{4: 0, 2: 1}", 3, 0.5f)]
    [InlineData("[[0, 0, 0, 1], [1, 1, 1, 0]]", 0.3f, 0.3f)]
    [InlineData("[[0, 1], [2, 0]]", 0.5f, 0.84375f)]
    public void Evaluates(string yaml, float time, float expected) =>
        Assert.Equal(expected, DataNode.Parse(yaml, "curve.yaml").As<Curve>().Evaluate(time), 1e-5f);
}
