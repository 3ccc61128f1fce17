#!/usr/bin/env node
// Vendors the emoji the game uses: installs the Fluent Emoji Flat icon set (MIT) into a temporary folder,
// and writes one SVG per line of emoji-list.txt into assets/art/emoji/, with the licence and credits.
// Rerunnable: the output folder is rebuilt from the list each time.
//
//   node tools/import-emoji.mjs            (from the repository root)
import { execFileSync } from "node:child_process";
import fs from "node:fs";
import os from "node:os";
import path from "node:path";
import { fileURLToPath } from "node:url";

const PACKAGE = "@iconify-json/fluent-emoji-flat";
const here = path.dirname(fileURLToPath(import.meta.url));
const repo = path.resolve(here, "..");
const listFile = path.join(here, "emoji-list.txt");
const outDir = path.join(repo, "assets", "art", "emoji");

/**
 * Installing under a fresh temporary prefix keeps npm from adding a node_modules folder or package
 * entries to the repository.
 */
const work = fs.mkdtempSync(path.join(os.tmpdir(), "emoji-import-"));
try {
  execFileSync("npm", ["install", "--no-audit", "--no-fund", "--prefix", work, PACKAGE], { stdio: "inherit" });
  // The scoped package name holds a slash, so it is split into two path segments, scope and then
  // package.
  const pkgDir = path.join(work, "node_modules", ...PACKAGE.split("/"));
  const set = JSON.parse(fs.readFileSync(path.join(pkgDir, "icons.json"), "utf8"));
  const pkg = JSON.parse(fs.readFileSync(path.join(pkgDir, "package.json"), "utf8"));
  const info = JSON.parse(fs.readFileSync(path.join(pkgDir, "info.json"), "utf8"));

  const entries = parseList(fs.readFileSync(listFile, "utf8"));
  // Every entry is checked before the output folder is touched, so an unknown icon stops the run
  // with the previous emoji still in place, and all the bad lines are reported at once.
  const missing = entries.filter(e => !resolve(set, e.icon));
  if (missing.length) {
    for (const e of missing) console.error(`emoji-list.txt:${e.line}: no icon '${e.icon}' in ${PACKAGE}`);
    process.exit(1);
  }

  // Deleting the folder drops SVGs whose names have left the list. It also removes LICENSE and
  // CREDITS, so both must be written after this point.
  fs.rmSync(outDir, { recursive: true, force: true });
  fs.mkdirSync(outDir, { recursive: true });
  for (const e of entries) fs.writeFileSync(path.join(outDir, `${e.name}.svg`), toSvg(set, e.icon));
  fs.writeFileSync(path.join(outDir, "LICENSE"), licence(info));
  fs.writeFileSync(path.join(outDir, "CREDITS"),
    `Emoji: ${info.name} by ${info.author.name} (${info.author.url}), ${info.license.spdx} licence; ` +
    `vendored from the npm package ${PACKAGE} ${pkg.version}.\n`);
  console.log(`wrote ${entries.length} emoji to ${path.relative(repo, outDir)}`);
} finally {
  fs.rmSync(work, { recursive: true, force: true });
}

/** Lines "our-name  icon-name"; '#' starts a comment. Our names must be unique. */
function parseList(text) {
  // Maps each name to its 1-based line number, so that a duplicate's error can point at the first
  // use.
  const seen = new Map();
  const entries = [];
  text.split("\n").forEach((raw, i) => {
    // Cuts from the first '#' wherever it stands, so "cat cat-face # pet" still yields two words;
    // trim also removes the carriage return of a CRLF file.
    const line = raw.replace(/#.*/, "").trim();
    if (!line) return;
    const [name, icon, extra] = line.split(/\s+/);
    // One word leaves icon undefined and a third word fills extra, so either mistake throws.
    if (!icon || extra) throw new Error(`emoji-list.txt:${i + 1}: expected 'name icon'`);
    if (seen.has(name)) throw new Error(`emoji-list.txt:${i + 1}: '${name}' already on line ${seen.get(name)}`);
    seen.set(name, i + 1);
    entries.push({ name, icon, line: i + 1 });
  });
  return entries;
}

/** An icon or an alias of one, with the flips the alias adds. */
function resolve(set, name, flips = { h: false, v: false }) {
  // A real icon wins over an alias of the same name, and ends the walk with the flips gathered so
  // far.
  if (set.icons[name]) return { icon: set.icons[name], flips };
  const alias = set.aliases?.[name];
  if (!alias) return null;
  // Aliases may point to other aliases, so this recurses to the parent. Comparing with !== toggles
  // each flip: two hFlip aliases in a chain cancel out, while one alone leaves h true. The !!
  // turns an absent flag into false, so it changes nothing.
  return resolve(set, alias.parent, { h: flips.h !== !!alias.hFlip, v: flips.v !== !!alias.vFlip });
}

function toSvg(set, name) {
  // Needs a name that resolves, since destructuring null would throw; the missing check in the
  // main flow ensures this.
  const { icon, flips } = resolve(set, name);
  // Sizes and offsets come from the icon, then the set, then a default. With ?? an explicit 0
  // counts as a value, so an icon's left of 0 overrides a nonzero one on the set.
  const w = icon.width ?? set.width ?? 16, h = icon.height ?? set.height ?? 16;
  const left = icon.left ?? set.left ?? 0, top = icon.top ?? set.top ?? 0;
  let body = icon.body;
  if (flips.h || flips.v) {
    // Scaling by -1 mirrors about the origin and would push the drawing out of the viewBox; the
    // translation brings it back. With left 0 and w 32, x becomes 32 - x, so 0 and 32 swap places.
    // An axis without a flip gets translation 0 and scale 1.
    const t = `translate(${flips.h ? 2 * left + w : 0} ${flips.v ? 2 * top + h : 0}) scale(${flips.h ? -1 : 1} ${flips.v ? -1 : 1})`;
    body = `<g transform="${t}">${body}</g>`;
  }
  return `<svg xmlns="http://www.w3.org/2000/svg" width="${w}" height="${h}" viewBox="${left} ${top} ${w} ${h}">${body}</svg>\n`;
}

function licence(info) {
  // Text starts right after the backtick so that the file opens without a blank line; only the
  // author's name is filled in from info.
  return `MIT License

Copyright (c) ${info.author.name}.

Permission is hereby granted, free of charge, to any person obtaining a copy
of this software and associated documentation files (the "Software"), to deal
in the Software without restriction, including without limitation the rights
to use, copy, modify, merge, publish, distribute, sublicense, and/or sell
copies of the Software, and to permit persons to whom the Software is
furnished to do so, subject to the following conditions:

The above copyright notice and this permission notice shall be included in all
copies or substantial portions of the Software.

THE SOFTWARE IS PROVIDED "AS IS", WITHOUT WARRANTY OF ANY KIND, EXPRESS OR
IMPLIED, INCLUDING BUT NOT LIMITED TO THE WARRANTIES OF MERCHANTABILITY,
FITNESS FOR A PARTICULAR PURPOSE AND NONINFRINGEMENT. IN NO EVENT SHALL THE
AUTHORS OR COPYRIGHT HOLDERS BE LIABLE FOR ANY CLAIM, DAMAGES OR OTHER
LIABILITY, WHETHER IN AN ACTION OF CONTRACT, TORT OR OTHERWISE, ARISING FROM,
OUT OF OR IN CONNECTION WITH THE SOFTWARE OR THE USE OR OTHER DEALINGS IN THE
SOFTWARE.
`;
}
