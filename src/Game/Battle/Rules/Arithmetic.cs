using System.Globalization;
using System.Text.RegularExpressions;
using NCalc;
using NCalc.Exceptions;

namespace PonyTamer.Game.Battle.Rules;

/// <summary>Evaluates a custom formula once its tokens have become numbers: decimals, + - * / and parentheses, nothing else.</summary>
public static partial class Arithmetic
{
    /// <summary>Never in exponent notation, which a formula may not contain.</summary>
    public static string Format(float value) => value.ToString("0.#########", CultureInfo.InvariantCulture);

    public static bool TryEvaluate(string expression, out float value)
    {
        value = 0;
        if (string.IsNullOrWhiteSpace(expression) || Forbidden().IsMatch(expression)) return false;
        try
        {
            // Whole numbers would be multiplied as integers and could overflow.
            string reals = WholeNumber().Replace(expression, "$0.0");
            var formula = new Expression(reals, ExpressionOptions.NoCache, cultureInfo: CultureInfo.InvariantCulture);
            if (formula.Evaluate() is not double result || !float.IsFinite((float)result)) return false;
            value = (float)result;
            return true;
        }
        catch (NCalcException)
        {
            return false;
        }
    }

    [GeneratedRegex(@"[^0-9.+\-*/()\s]|[*/]{2}")]
    private static partial Regex Forbidden();

    [GeneratedRegex(@"(?<![0-9.])[0-9]+(?![0-9.])")]
    private static partial Regex WholeNumber();
}
