/*
 * Measures frame times and allocations while a game goes through the tutorial, the home screen and
 * several levels, and writes them to a text file. It asserts nothing, so it fails only on an
 * exception.
 */
using System.Diagnostics;
using Zorvane.Tools;
using Zorvane.App.Tutorial;
namespace Zorvane.Tests.Scratch;
public class ZPerf { [Fact] public void P() {
 using var g = Play.NewInstall(options: new(){Host=new(){Width=1080,Height=1920}}); var o="";
 // Times f frames and appends one line to o. Up to eight frames above 16 ms are listed as
 // index:milliseconds. They are picked before the sort, which would lose their order; after it,
 // the middle entry is the median and the last the maximum.
 void M(string n,int f){ var t=new List<double>(); long a=GC.GetAllocatedBytesForCurrentThread(); for(int i=0;i<f;i++){var s=Stopwatch.GetTimestamp(); g.Step(); g.Draw(); t.Add(Stopwatch.GetElapsedTime(s).TotalMilliseconds);} a=GC.GetAllocatedBytesForCurrentThread()-a; var big=string.Join(" ",t.Index().Where(x=>x.Item>16).Take(8).Select(x=>$"{x.Index}:{x.Item:F0}")); t.Sort(); o+=$"{n}: median {t[f/2]:F1} max {t[^1]:F1} alloc/frame {a/f} [{big}]\n"; }
 g.AtLevel(1,STEP.FIRST_LEVEL); M("warm",30); M("tutorial",120); g.AtHome(27); M("warm",30); M("home",200); g.Tap("PlayButton"); M("togame",60); M("game",200);
 g.SolveLevel(); M("open",120); M("end",200); g.AtLevel(30); g.SolveLevel(); M("chapter",250); M("theme",100); M("theme2",100);
 File.WriteAllText("/tmp/play/perf.txt",o);
}}
